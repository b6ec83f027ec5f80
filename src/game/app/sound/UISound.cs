namespace Vantrel.Game.App;

/// <summary>The interface sounds, in the order of their files.</summary>
public enum UISound { Click, Decline, Select, Confirm, Open, Close, Tab, XPGainCounter, LevelUp, ImpactStoneSmall, ImpactStoneBig, TextType }
