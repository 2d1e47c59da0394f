namespace Crownmarch.Game.Frontend.Adverts;

/// <summary>Whether a placement of the second advert service can be shown.</summary>
public enum EnumAdCondition
{
    None,
    IsReady,
}
