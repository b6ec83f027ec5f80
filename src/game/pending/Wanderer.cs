/*
 * Ties map character data to a component; data starts out non-null.
 */
namespace Vantrel.Game.Overworld.Actors;

public sealed partial class Wanderer : Component
{
    public MapCharacterData data = new();
}
