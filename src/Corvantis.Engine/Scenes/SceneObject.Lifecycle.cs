namespace Corvantis.Engine.Scenes;

public partial class SceneObject
{
    private bool active = true;
    private bool destroying;
    private bool destroyed;

    public sealed override bool IsDestroyed => destroyed;

    /// <summary>The game that this object lives in; null while it is dormant.</summary>
    public World? World { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>Whether the object is live and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal bool SurvivesLoads { get; private set; }

    /// <summary>Brings a dormant root object into the current game and wakes it.</summary>
    public SceneObject Spawn()
    {
        if (World is not null || Parent is not null)
        {
            throw new InvalidOperationException($"Only a dormant root can be spawned, and '{this}' is not one.");
        }

        World.Current.Admit([this]);
        return this;
    }

    /// <summary>Keeps the tree that this object belongs to through every later scene load.</summary>
    public void KeepAcrossLoads() => Transform.Root.Object.SurvivesLoads = true;

    /// <summary>Destroys the object at the end of the frame, after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(float delay = 0) => (World ?? World.Current).DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        RefreshActivity();
        var doomed = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in doomed)
        {
            component.NotifyDestroyed();
        }

        MarkDestroyed();
        World?.RemoveRoot(this);
        Transform.Unlink();
    }

    internal void Enter(World world)
    {
        World = world;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.Enter(world);
        }
    }

    internal void OnReparented(bool wasRoot)
    {
        if (Parent is not { } parent)
        {
            World?.AddRoot(this);
        }
        else if (World is null && parent.World is { } world)
        {
            Enter(world);
        }
        else if (wasRoot)
        {
            World?.RemoveRoot(this);
            SurvivesLoads = false;
        }

        RefreshActivity();
    }

    /// <summary>Settles the activity of the whole tree first, so that no callback sees it half changed.</summary>
    internal void SettleActivity(List<Component> affected)
    {
        bool now = World is not null && active && !destroying && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        affected.AddRange(components);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.SettleActivity(affected);
        }
    }

    private void RefreshActivity() => World?.RefreshActivity([this]);

    private void MarkDestroyed()
    {
        destroying = destroyed = true;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.MarkDestroyed();
        }
    }
}
