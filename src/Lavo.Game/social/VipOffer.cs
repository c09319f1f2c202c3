using Assets.Core.LocalizationService.Services;

namespace Assets.Game.Scripts.Views.AlertViews;

/// <summary>What a player is told who reaches for something that only a VIP may use.</summary>
public static class VipOffer
{
    public static AlertVO Alert(ILocalizationService localization, Action openStore) => AlertVO.Confirmation(
        localization._("Bu özellikten yararlanabilmeniz için VIP üyelelik satın almalısınız.\nVip üye olmak istermisiniz?"),
        localization._("Evet"),
        localization._("Hayır"),
        openStore);
}
