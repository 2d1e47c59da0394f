using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap;
using Crownmarch.Platform.Adverts;

namespace Crownmarch.Game.Frontend.Adverts;

/// <summary>Counts the time played, stops the game for an advert, and pays for a watched video. Offline it does none of this.</summary>
public sealed class BanyonShow : Behaviour, IAdvertPrompt
{
    const float FirstProbeSeconds = 1, ProbeSeconds = 10, RestAfterPaymentSeconds = 30;

    /// <summary>Play time is counted.</summary>
    public bool activate = true;

    /// <summary>The prompt shows when more periods than this have been counted.</summary>
    public int show_index = 1;

    /// <summary>The seconds of play in one period.</summary>
    public int timer = 10;

    public int money = 500;
    public required SceneObject show_window;
    public required gui_button2 ok;
    public gui_button2? button_money;
    public sc_game? script_game;
    public sc_global_game? script_global_game;

    /// <summary>The caption of the OK button, by language.</summary>
    public required string[] text;

    public bool internet;

    QuintalDemoScript? banyon;
    float temp_timer;
    bool reward;
    bool activate_button = true;

    /// <summary>What the prompt interrupted, while it is showing.</summary>
    (float Scale, bool Paused)? interrupted;

    bool IsPlaying => Clock.Scale == 1 && (script_global_game is { pause: false } || script_game is not null);

    public void Show()
    {
        if (!internet) return;
        show_window.Active = true;
        Pause(true);
    }

    /// <summary>Offers a video that pays.</summary>
    public void ShowButton()
    {
        reward = true;
        Show();
    }

    public void ShowReward()
    {
        reward = false;
        Close();
        banyon?.ShowRewardBasedVideo();
    }

    public void ShowAdvertising()
    {
        Close();
        banyon?.ShowInterstitial();
    }

    public void AddMoney()
    {
        if (!internet || script_global_game is null) return;
        script_global_game.AddMoney(money, true);
        activate_button = false;
        ShowMoneyButton();
        After(RestAfterPaymentSeconds, ActivateButton);
    }

    /// <summary>Stops the game, or puts it back as it was found: a window that was open under the prompt still holds it.</summary>
    public void Pause(bool active)
    {
        if (active == interrupted.HasValue) return;
        var (scale, paused) = interrupted ?? (0, true);
        interrupted = active ? (Clock.Scale, script_global_game?.pause ?? script_game?.pause ?? false) : null;

        Clock.Scale = scale;
        script_global_game?.pause = paused;
        script_game?.pause = paused;
        Scene.Spotlight = active ? Owner : null;
    }

    /// <summary>Counts periods by the clock alone, whatever the player is doing.</summary>
    public void Timer()
    {
        After(timer, Timer);
        CountPeriod();
    }

    public void Activate()
    {
        if (!Preferences.Has(SaveKeys.Show)) Preferences.Set(SaveKeys.Show, show_index);
    }

    protected override void OnStart()
    {
        banyon = Scene.Find<QuintalDemoScript>(QuintalDemoScript.ObjectName);
        if (activate) Activate();
        After(FirstProbeSeconds, CheckInternet);
        ok.text = text[sc_language.Stored(Preferences)];
        ShowMoneyButton();
    }

    protected override void OnFrame()
    {
        if (internet && activate && IsPlaying && (temp_timer += FrameTime) >= timer)
        {
            temp_timer = 0;
            CountPeriod();
        }

        if (ok.TakePress())
        {
            if (reward) ShowReward();
            else ShowAdvertising();
        }

        if (button_money?.TakePress() == true) ShowButton();
        if (banyon is not { reward_money: true }) return;
        AddMoney();
        banyon.reward_money = false;
    }

    // The time scale outlives the scene, so it must not be left at 0.
    protected override void OnDestroyed() => Pause(false);

    void CountPeriod()
    {
        int periods = Preferences.Int(SaveKeys.Show) + 1;
        Preferences.Set(SaveKeys.Show, periods > show_index ? 0 : periods);
        if (periods > show_index) Show();
    }

    void Close()
    {
        Pause(false);
        show_window.Active = false;
    }

    void CheckInternet()
    {
        After(ProbeSeconds, CheckInternet);
        Connection.Ask(this, topic: null, failure =>
        {
            internet = failure is null;
            banyon?.offline = !internet;
            ShowMoneyButton();
        });
    }

    void ActivateButton()
    {
        activate_button = true;
        ShowMoneyButton();
    }

    void ShowMoneyButton() => button_money?.Owner.Active = internet && activate_button;
}
