namespace Corvantis.Game.Race;

/// <summary>One rising near-miss label: it climbs and fades over its life, then hides itself.</summary>
public sealed class NearMissScore : Component
{
    /// <summary>Canvas units a second.</summary>
    public const float RiseSpeed = 75;

    public float lifeTime = 1;
    public float timeSinceActivation;
    public Graphic text = null!;

    /// <summary>When set, the whole label fades with its text: a plate behind it included.</summary>
    public CanvasGroup? group;

    public void SetLifetime(float length) => lifeTime = length;

    protected override void OnEnable()
    {
        timeSinceActivation = 0;
        Fade(1);
    }

    protected override void Update()
    {
        timeSinceActivation += Time.Delta;
        if (timeSinceActivation > lifeTime)
        {
            Object.Active = false;
            return;
        }

        Transform.LocalPosition += new Vector3(0, RiseSpeed * Time.Delta, 0);
        Fade(1 - timeSinceActivation / lifeTime);
    }

    private void Fade(float alpha)
    {
        text.Alpha = alpha;
        group?.Alpha = alpha;
    }
}
