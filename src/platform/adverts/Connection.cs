namespace Crownmarch.Platform.Adverts;

/// <summary>Web requests to the one address that the program was given, without ever holding up a frame.</summary>
public static class Connection
{
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(8) });

    /// <summary>
    /// Asks for the probe address, with a topic as its query if there is one. In a later frame the answer is null for success, or what
    /// went wrong. Without an address the answer is a failure, at once, and no connection is opened.
    /// </summary>
    public static void Ask(Behaviour asker, string? topic, Action<string?> answered)
    {
        if (asker.Engine.Settings.AdvertProbe is not { } address) answered("offline");
        else asker.Begin(Await(topic is null ? address : WithTopic(address, topic), answered));
    }

    static Uri WithTopic(Uri address, string topic) =>
        new UriBuilder(address) { Query = $"{address.Query}&advert={Uri.EscapeDataString(topic)}".TrimStart('?', '&') }.Uri;

    static IEnumerable<Wait> Await(Uri address, Action<string?> answered)
    {
        var request = Task.Run(() => Get(address));
        yield return Wait.Until(() => request.IsCompleted);
        answered(request.Result);
    }

    static async Task<string?> Get(Uri address)
    {
        try
        {
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode ? null : $"status {(int)response.StatusCode}";
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException or NotSupportedException)
        {
            return fault.Message;
        }
    }
}
