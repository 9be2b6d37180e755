namespace LunchShift.Game.Scripting;

/// <summary>A web request for scripts, which cannot await: it goes out at once, and they watch <see cref="IsDone"/>.</summary>
public sealed class WebRequest
{
    static readonly Lazy<HttpClient> Client = new();

    readonly Task<(int Code, string Text)> reply;

    WebRequest(HttpRequestMessage request) => reply = Task.Run(async () =>
    {
        using var response = await Client.Value.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    });

    public bool IsDone => reply.IsCompleted;

    /// <summary>0 until an answer has come.</summary>
    public int ResponseCode => reply.IsCompletedSuccessfully ? reply.Result.Code : 0;

    public string? Text => reply.IsCompletedSuccessfully ? reply.Result.Text : null;

    /// <summary>Why no answer came, if none did.</summary>
    public string? Error => reply.IsCanceled ? "The request timed out." : reply.Exception?.GetBaseException().Message;

    public static WebRequest Get(string url) => new(new HttpRequestMessage(HttpMethod.Get, url));

    public static WebRequest Post(string url, string body) =>
        new(new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(body) });
}
