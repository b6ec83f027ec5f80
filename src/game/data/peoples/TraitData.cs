namespace Vantrel.Game.Data;

/// <summary>How a trait is shown.</summary>
public sealed class TraitData : ContentRecord
{
    public Trait trait;
    public string description = "";
    public Sprite? icon;

    public string traitName => trait.ToString();
}
