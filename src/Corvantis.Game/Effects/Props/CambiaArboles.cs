namespace Corvantis.Game.Effects;

/// <summary>Gives each of two trees a model drawn at random.</summary>
public sealed class CambiaArboles : Component
{
    public MeshRenderer[] mallas = [];
    public Mesh[] modelos = [];

    public override void CollectBakeables(ICollection<Bakeable> found) => Array.ForEach(modelos, found.Add);

    protected override void Start()
    {
        mallas[0].Mesh = modelos[Chance.Range(0, modelos.Length)];
        mallas[1].Mesh = modelos[Chance.Range(0, modelos.Length)];
    }
}
