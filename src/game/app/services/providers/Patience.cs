/*
 * Races a request against a timer and throws TimeoutException if the request is still unfinished;
 * the request itself is not cancelled and may complete later.
 */
namespace Vantrel.Game.App;

/// <summary>Keeps an outside party that never answers from holding a busy flag for ever.</summary>
internal static class Patience
{
    private const float Seconds = 30f;

    public static async Task OrTimeOut(this Task request)
    {
        if (!request.IsCompleted)
        {
            var expired = new TaskCompletionSource();
            var timer = Tween.After(Stage.Persistent, Seconds, expired.SetResult).Unscaled();
            await Task.WhenAny(request, expired.Task);
            timer.Kill();
        }

        if (!request.IsCompleted) throw new TimeoutException($"No answer within {Seconds} seconds");
        // Already complete, so this doesn't wait but rethrows the request's own failure.
        await request;
    }

    public static async Task<T> OrTimeOut<T>(this Task<T> request)
    {
        await OrTimeOut((Task)request);
        return request.Result;
    }
}
