/*
 * Holds the first service's banner, interstitial and video, and decides at each showing which
 * service to use. OnCreate keeps one owner alive across scenes and starts the second service;
 * OnStart then starts the first and requests its interstitial and video. After that OnFrame reacts
 * to scene changes, and BanyonShow calls the public Show methods. Reports from both services
 * arrive in the class's other parts and end in log_text, new loads or reward_money.
 */
using Crownmarch.Platform.Adverts;

namespace Crownmarch.Game.Frontend.Adverts;

/// <summary>The one bridge to the two advert services. It outlives scenes, and falls back from the first service to the second.</summary>
public sealed partial class QuintalDemoScript : Behaviour
{
    public const string ObjectName = "Banyon";

    static readonly AdvertWishes Wishes = new(
        TestDevices: ["simulator", "0123456789ABCDEF0123456789ABCDEF"], Keyword: "game", Male: true, Birthday: new DateOnly(1985, 1, 1),
        ForChildren: false, Extras: new Dictionary<string, string> { ["color_bg"] = "9B30FF" });

    public required IAdvertNetwork network;
    public required string ANDROID_Aplication_id, ANDROID_banner_id, ANDROID_inter_id, ANDROID_reward_id;
    public AdvertFormat banner_position = AdvertFormat.BottomBanner;

    /// <summary>Asks both services for their test adverts.</summary>
    public bool test;

    /// <summary>Only the second service shows interstitials and videos.</summary>
    public bool corvid_ads;

    /// <summary>
    /// The scene index last acted on. While it starts at 0, beginning in scene 0 does not count as
    /// a change, so no banner is requested there.
    /// </summary>
    public int current_scene;

    /// <summary>A video was watched to its end. The prompt pays for it and clears this.</summary>
    public bool reward_money;


    /// <summary>The last probe failed, so even an advert that was loaded before is not shown.</summary>
    public bool offline;

    public int[] banner_scenes = [], inter_scenes = [];

    /// <summary>The latest thing that a service reported.</summary>
    public string log_text = "";

    string banner_adUnitId = "", inter_adUnitId = "", reward_adUnitId = "";
    IAdvert? bannerView, interstitial, rewardBasedVideo;

    /// <summary>
    /// Each request gets its own copy, but a shallow one: the device list and the extras are
    /// shared.
    /// </summary>
    public static AdvertWishes CreateAdRequest() => Wishes with { };

    public void ShowInterstitial() => Show(interstitial, CORVID_inter_condition, CORVID_ADS_inter_id, RequestInterstitial);

    public void ShowRewardBasedVideo() => Show(rewardBasedVideo, CORVID_reward_condition, CORVID_ADS_reward_id, RequestRewardBasedVideo);

    public void RequestBanner()
    {
        // The old banner is discarded first, since its only reference here is about to be
        // overwritten.
        bannerView?.Discard();
        bannerView = network.NewAdvert(banner_position, banner_adUnitId);
        bannerView.Reported += HearOfBanner;
        bannerView.Load(CreateAdRequest());
    }

    public void RequestInterstitial()
    {
        interstitial?.Discard();
        interstitial = network.NewAdvert(AdvertFormat.Card, inter_adUnitId);
        interstitial.Reported += HearOfInterstitial;
        interstitial.Load(CreateAdRequest());
    }

    /// <summary>
    /// The video keeps one object for life, subscribed once in OnStart, so it is only loaded again.
    /// Before OnStart it is null and this does nothing.
    /// </summary>
    public void RequestRewardBasedVideo() => rewardBasedVideo?.Load(CreateAdRequest());

    protected override void OnCreate()
    {
        // Loading a scene that holds this object again makes a second one. The lookup then finds
        // the earlier object, and the newcomer is removed before it can start the second service.
        if (Scene.Find(Owner.Name) is { } first && first != Owner)
        {
            Owner.Active = false;
            Owner.Destroy();
            return;
        }

        Owner.KeptAcrossLoads = true;
        // The test ids must be in place before OnStart copies them into the ids that the requests
        // use.
        if (test) (ANDROID_banner_id, ANDROID_inter_id, ANDROID_reward_id) = ("test-banner", "test-card", "test-video");
        if (placements.IsSupported) placements.Start(CORVID_ADS_id, test, this);
    }

    protected override void OnStart()
    {
        (banner_adUnitId, inter_adUnitId, reward_adUnitId) = (ANDROID_banner_id, ANDROID_inter_id, ANDROID_reward_id);
        network.Start(ANDROID_Aplication_id);
        rewardBasedVideo = network.NewAdvert(AdvertFormat.Video, reward_adUnitId);
        rewardBasedVideo.Reported += HearOfVideo;
        RequestInterstitial();
        RequestRewardBasedVideo();
    }

    protected override void OnFrame()
    {
        // A running mean that moves a tenth of the way each frame: from 0.02, a frame of 0.03
        // seconds gives 0.021.
        deltaTime += (FrameTime - deltaTime) * 0.1f;
        if (Engine.Scenes.CurrentIndex == current_scene) return;
        current_scene = Engine.Scenes.CurrentIndex;

        if (banner_scenes.Contains(current_scene)) RequestBanner();
        else bannerView?.Discard();
        if (!offline && inter_scenes.Contains(current_scene)) ShowInterstitial();
    }

    /// <summary>
    /// Shows the first service's advert if it is loaded, and otherwise the second's if that is
    /// ready. With neither ready nothing appears, and the first service is only asked for an advert
    /// for next time. With corvid_ads set, the first service is neither shown nor asked.
    /// </summary>
    void Show(IAdvert? advert, EnumAdCondition fallback, string placement, Action requestAnother)
    {
        if (!corvid_ads && advert is { IsLoaded: true })
        {
            // No new advert is requested here, as that would discard an interstitial just being
            // shown; the Closed report sees to it.
            advert.Show();
            return;
        }

        if (fallback == EnumAdCondition.IsReady) placements.Show(placement);
        if (!corvid_ads) requestAnother();
    }
}
