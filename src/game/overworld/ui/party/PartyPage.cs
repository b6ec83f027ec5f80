namespace Vantrel.Game.Overworld.UI;

/// <summary>A page of the party menu. Its node is its view, which fills the room beside the character.</summary>
public abstract class PartyPage(MapUIWandererMenu wandererMenu) : Component
{
    protected readonly MapUIWandererMenu wandererMenu = wandererMenu;

    protected Wanderer Party => wandererMenu.wanderer;

    protected override bool Ticks => false;

    public abstract void Open();

    protected static void Play(UISound sound) => SoundManager.Instance.UI(sound);

    protected void ShowLeader() => wandererMenu.UpdateAvatar(Party.data);
}
