namespace Corvantis.Game.Services;

/// <summary>The name of an entry of the analytics status: a value of one of the parameter enumerations, or plain text.</summary>
public readonly record struct StatusKey(string Name)
{
    public static implicit operator StatusKey(string name) => new(name);

    public static implicit operator StatusKey(Enum parameter) => new(parameter.ToString());
}
