/*
 * Turns the first service's reports into log text, new loads and the reward flag. Each HearOf
 * method is subscribed to one kind of advert when that advert is made, and passes the news it
 * knows to a handler. A closed interstitial may be replaced by a new advert, while a closed video
 * is loaded again in the same object. A reward only sets reward_money, which BanyonShow checks
 * each frame.
 */
using Crownmarch.Platform.Adverts;

namespace Crownmarch.Game.Frontend.Adverts;

// What the first service reports of its banner, its interstitial and its video.
public sealed partial class QuintalDemoScript
{
    void HearOfBanner(AdvertNews news, string message)
    {
        switch (news)
        {
            case AdvertNews.Loaded: HandleAdLoaded(); break;
            case AdvertNews.FailedToLoad: HandleAdFailedToLoad(message); break;
            case AdvertNews.Opened: HandleAdOpened(); break;
            case AdvertNews.Closed: HandleAdClosed(); break;
        }
    }

    void HearOfInterstitial(AdvertNews news, string message)
    {
        switch (news)
        {
            case AdvertNews.Loaded: HandleInterstitialLoaded(); break;
            case AdvertNews.FailedToLoad: HandleInterstitialFailedToLoad(message); break;
            case AdvertNews.Opened: HandleInterstitialOpened(); break;
            case AdvertNews.Closed: HandleInterstitialClosed(); break;
        }
    }

    void HearOfVideo(AdvertNews news, string message)
    {
        if (news == AdvertNews.Rewarded) HandleRewardBasedVideoRewarded();
        if (news == AdvertNews.Closed) HandleRewardBasedVideoClosed();
    }

    void HandleAdLoaded() => Log(nameof(HandleAdLoaded));

    void HandleAdFailedToLoad(string message) => Log("HandleFailedToReceiveAd", message);

    void HandleAdOpened() => Log(nameof(HandleAdOpened));

    void HandleAdClosed() => Log(nameof(HandleAdClosed));

    void HandleInterstitialLoaded() => Log(nameof(HandleInterstitialLoaded));

    void HandleInterstitialFailedToLoad(string message) => Log(nameof(HandleInterstitialFailedToLoad), message);

    void HandleInterstitialOpened() => Log(nameof(HandleInterstitialOpened));

    void HandleInterstitialClosed()
    {
        Log(nameof(HandleInterstitialClosed));
        // A loaded interstitial is kept; a null or unloaded one leads to a new request, which
        // discards the old object.
        if (interstitial is not { IsLoaded: true }) RequestInterstitial();
    }

    void HandleRewardBasedVideoRewarded() => reward_money = true;

    void HandleRewardBasedVideoClosed()
    {
        // Unlike the interstitial's test, this one does not match null, since the request reuses
        // the existing object and cannot make one.
        if (rewardBasedVideo is { IsLoaded: false }) RequestRewardBasedVideo();
    }

    /// <summary>
    /// Each report overwrites the last, so the panel shows one line, such as "HandleAdLoaded event
    /// received".
    /// </summary>
    void Log(string handler, string? message = null) =>
        log_text = message is null ? $"{handler} event received" : $"{handler} event received with message: {message}";
}
