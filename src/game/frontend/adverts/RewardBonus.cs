namespace Crownmarch.Game.Frontend.Adverts;

/// <summary>Lets scene data pay the video's reward.</summary>
public sealed class RewardBonus : Behaviour
{
    public BanyonShow? AMS;

    public void Bonus() => (AMS ??= Scene.Find<BanyonShow>(nameof(BanyonShow)))?.AddMoney();
}
