namespace Vantrel.Game.Data;

/// <summary>A faction's device, in each form it is flown. The pictures take the faction's colour.</summary>
public sealed class EmblemData : ContentRecord
{
    public Sprite emblem = null!;
    public Sprite emblemSmall = null!;
    public Sprite bannerWarrior = null!;
    public Sprite nameTagAdorned = null!;
    public Sprite nameTagSimple = null!;
}
