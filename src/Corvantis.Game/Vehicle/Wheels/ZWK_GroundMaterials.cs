namespace Corvantis.Game.Vehicle;

/// <summary>How tyres grip, smoke and sound on each kind of ground.</summary>
public sealed class ZWK_GroundMaterials
{
    public const string AssetPath = "ZWKAssets/ZWK_GroundMaterials";

    public GroundMaterialFrictions[] frictions = [];
    public bool useTerrainSplatMapForGroundFrictions;
    public PhysicsMaterial? terrainPhysicMaterial;

    /// <summary>The entry of <see cref="frictions"/> for each texture of a terrain.</summary>
    public int[] terrainSplatMapIndex = [];

    public static ZWK_GroundMaterials Instance => Assets.Load<ZWK_GroundMaterials>(AssetPath);

    /// <summary>The index of the entry for a point on a collider, or -1 when there is none.</summary>
    public int EntryAt(Collider ground, Vector3 point)
    {
        if (useTerrainSplatMapForGroundFrictions && ground.Material == terrainPhysicMaterial
            && ground.Object.Get<ITerrain>() is { } terrain)
        {
            for (int texture = 0; texture < terrainSplatMapIndex.Length; texture++)
            {
                if (terrain.Mix(texture, point) > 0.5f)
                {
                    return terrainSplatMapIndex[texture];
                }
            }
        }

        for (int entry = 0; entry < frictions.Length; entry++)
        {
            if (frictions[entry].groundMaterial == ground.Material)
            {
                return entry;
            }
        }

        return -1;
    }

    /// <summary>One kind of ground; dust rises above <c>slip</c>, and <c>damp</c> is its rolling resistance.</summary>
    public sealed class GroundMaterialFrictions
    {
        public required PhysicsMaterial groundMaterial;
        public float forwardStiffness = 1, sidewaysStiffness = 1, slip = 0.25f, damp;
        public Template? groundParticles;
        public AudioClip? groundSound;
    }
}
