/*
 * Brings up the store's review prompt once enough sessions have been played. TryAsk starts
 * AskAsync in the background, which checks the conditions, requests the prompt, launches it and
 * has MarkAsked save the fact. A failed request or launch leaves the mark unset, so a later TryAsk
 * can ask again.
 */
using System.Globalization;

namespace Vantrel.Game.App;

/// <summary>Asks for a store review, once in the life of an installation.</summary>
public sealed class ReviewPrompt(IReviewService? reviewManager) : PersistentSingleton<ReviewPrompt>
{
    private const int MinSessions = 3;

    private bool isAsking;

    public static void TryAsk() => Instance.AskAsync().Forget();

    public static void MarkAsked()
    {
        GameManager.Instance.gameInfo.hasPromptedForReview = true;
        GameManager.Instance.SaveTRHGameInfo();
    }

    private async Task AskAsync()
    {
        var info = GameManager.Instance.gameInfo;
        if (reviewManager is null || isAsking || info.hasPromptedForReview || info.sessionCount < MinSessions) return;

        // Set before the first await, so a second TryAsk returns while the prompt is open.
        isAsking = true;
        var warning = "Could not request the review popup: {0}";
        try
        {
            await reviewManager.RequestAsync().OrTimeOut();
            warning = "Could not show the review popup: {0}";
            await reviewManager.LaunchAsync();
            MarkAsked();
        }
        catch (Exception failure)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, warning, failure.Message));
        }

        isAsking = false;
    }
}
