namespace Corvantis.Engine.Scenes;

/// <summary>Anything that lives in a scene. Once destroyed it compares equal to null.</summary>
/// <remarks><c>?.</c>, <c>??</c> and <c>is null</c> do not use the operators: put <c>OrNull()</c> before them.</remarks>
public abstract class Entity
{
    public abstract bool IsDestroyed { get; }

    public static bool operator ==(Entity? a, Entity? b) =>
        ReferenceEquals(a, b) || (a is null && b!.IsDestroyed) || (b is null && a!.IsDestroyed);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();
}

/// <summary>Bridges destroyed entities to the language's null operators.</summary>
public static class EntityExtensions
{
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
