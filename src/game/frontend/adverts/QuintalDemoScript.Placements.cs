/*
 * Keeps the second service's two placements loaded and records whether each is ready. Both are
 * loaded when the service starts, and again after each showing or failure. The listener's explicit
 * members forward to the public methods, and SetCondition filters out ids other than these two.
 * Show reads the conditions when the first service is not used, and a watched video sets the same
 * reward_money as the first service does.
 */
using Crownmarch.Platform.Adverts;

namespace Crownmarch.Game.Frontend.Adverts;

// The second service: it keeps one interstitial and one video loaded.
public sealed partial class QuintalDemoScript : IPlacementListener
{
    /// <summary>A service that has nothing to give must not be asked again in the same breath.</summary>
    const float RetrySeconds = 15;

    public required IPlacementService placements;
    public required string CORVID_ADS_id, CORVID_ADS_inter_id, CORVID_ADS_reward_id;
    public EnumAdCondition CORVID_inter_condition, CORVID_reward_condition;

    public void OnInitializationComplete()
    {
        log_text = "OnInitializationComplete";
        placements.Load(CORVID_ADS_inter_id);
        placements.Load(CORVID_ADS_reward_id);
    }

    public void OnCorvidAdsAdLoaded(string placement) => SetCondition(placement, EnumAdCondition.IsReady);

    public void OnCorvidAdsFailedToLoad(string placement)
    {
        // Another failure comes back here, so the attempts go on every 15 seconds until a load
        // succeeds.
        if (SetCondition(placement, EnumAdCondition.None)) After(RetrySeconds, () => placements.Load(placement));
    }

    public void OnCorvidAdsShowComplete(string placement, bool watchedToItsEnd)
    {
        Reload(placement);
        // Only the video placement can pay; an interstitial seen to its end does not.
        if (placement == CORVID_ADS_reward_id) ShowResult(watchedToItsEnd);
    }

    public void OnCorvidAdsShowFailure(string placement) => Reload(placement);

    /// <summary>
    /// Or-ing keeps a reward that is not yet paid when a later video is cut short.
    /// </summary>
    public void ShowResult(bool watchedToItsEnd) => reward_money |= watchedToItsEnd;

    void IPlacementListener.Started() => OnInitializationComplete();

    void IPlacementListener.Loaded(string placement) => OnCorvidAdsAdLoaded(placement);

    void IPlacementListener.FailedToLoad(string placement) => OnCorvidAdsFailedToLoad(placement);

    void IPlacementListener.Shown(string placement, bool toItsEnd) => OnCorvidAdsShowComplete(placement, toItsEnd);

    void IPlacementListener.FailedToShow(string placement) => OnCorvidAdsShowFailure(placement);

    void Reload(string placement)
    {
        // The condition is cleared before loading, so Show does not pick the placement until
        // Loaded is reported.
        if (SetCondition(placement, EnumAdCondition.None)) placements.Load(placement);
    }

    /// <summary>False for a placement that is not ours.</summary>
    bool SetCondition(string placement, EnumAdCondition condition)
    {
        if (placement == CORVID_ADS_inter_id) CORVID_inter_condition = condition;
        else if (placement == CORVID_ADS_reward_id) CORVID_reward_condition = condition;
        else return false;
        return true;
    }
}
