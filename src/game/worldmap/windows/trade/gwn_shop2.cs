namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The shop for siege machines and mounts.</summary>
public sealed class gwn_shop2 : ShopWindow
{
    /// <summary>Time stands still in this window, so the money label's stay is counted in frames.</summary>
    const int MoneyLabelFrames = 30;

    bool buy;
    int buy_timer;

    protected override void Bought() => (buy, buy_timer) = (true, 0);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!buy || ++buy_timer <= MoneyLabelFrames) return;

        buy = false;
        script_game.MoneyVisualFalse();
    }
}
