namespace Corvantis.Content.Cars;

/// <summary>The part of a car that a facet belongs to, which decides the vinyl it carries.</summary>
internal enum BodyPanel
{
    Other,
    Side,
    Deck,
    Bonnet,
    Roof,
}
