using Assets.Core.LocalizationService.Services;

namespace Assets.Game.Scripts.Views.AlertViews;

/// <summary>What a player is told who reaches for something that he cannot use yet, with the way to unlock it.</summary>
public static class LockedFeatures
{
    public static AlertVO VipOffer(ILocalizationService texts, Action openStore) => AlertVO.Confirmation(
        texts._("Bu özellikten yararlanabilmeniz için VIP üyelelik satın almalısınız.\nVip üye olmak istermisiniz?"),
        texts._("Evet"),
        texts._("Hayır"),
        openStore);

    public static AlertVO VipRequired(ILocalizationService texts, Action openStore) => AlertVO.Offer(
        texts._("Bu özelliği kullanabilmek için VIP üyelik satın almalısınız."),
        texts._("KAPAT"),
        texts._("SATIN AL"),
        openStore);

    public static AlertVO PrivateChatOff(ILocalizationService texts, Action openSettings) => AlertVO.Confirmation(
        texts._("Özel Sohbet ayarınız kapalı!\nAyarlar bölümünden Özel Sohbet özelliğini açmalısınız."),
        texts._("Ayarlar"),
        texts._("Kapat"),
        openSettings);
}
