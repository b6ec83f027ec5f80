namespace Vantrel.Game.App;

/// <summary>A loaded advert, good for one showing. Its answers may come on any thread, and in either order.</summary>
public interface IRewardedAdvert : IDisposable
{
    bool CanShow { get; }

    void Show(Action rewarded, Action closed, Action failed);
}
