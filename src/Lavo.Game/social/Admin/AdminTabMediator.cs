using System.Globalization;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>
/// What the moderators' tabs have in common. Their alerts are for the staff, and are not translated; what a lookup shows of a
/// player is, as every other text on screen: a moderator who plays in English would otherwise read these alone in Turkish.
/// </summary>
public abstract class AdminTabMediator<TView> : GameMediator<TView>
    where TView : View
{
    protected const string NameMissing = "Kullanıcı adı girmelisiniz.";

    private const float UsualRestSeconds = 3;
    private const string InSentence = "in a sentence";

    private Promise<DataObject>? _promise;

    [Inject] public required IAdminService AdminService { get; init; }

    protected static string Fill(string text, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);

    protected string Presence(DataObject reply) => reply.GetBool("isOnline") ? _("Çevrimiçi") : _("Çevrimdışı");

    /// <summary>
    /// The same state where it stands inside the lookup's sentence: Turkish writes it there as on its own, after a colon, while
    /// English runs it on in small letters.
    /// </summary>
    protected string PresenceInSentence(DataObject reply) => reply.GetBool("isOnline")
        ? LocalizationService._p(InSentence, "Çevrimiçi")
        : LocalizationService._p(InSentence, "Çevrimdışı");

    /// <summary>Turns a button off for a while, so that an impatient moderator does not repeat his request.</summary>
    protected static void Rest(Button button, float seconds = UsualRestSeconds)
    {
        button.Interactable = false;
        button.After(seconds, () => button.Interactable = true);
    }

    protected void ShowError(string text) => ShowAlert.Notice(text, "KAPAT");

    /// <summary>Whether a form is complete; if not, one alert lists all that it lacks.</summary>
    protected bool Require(params (bool IsMet, string Complaint)[] conditions)
    {
        var complaints = conditions.Where(condition => !condition.IsMet).Select(condition => condition.Complaint).ToList();
        if (complaints.Count > 0)
            ShowError(string.Join('\n', complaints));
        return complaints.Count == 0;
    }

    /// <summary>Awaits a reply in place of the one awaited before, which is ignored should it still come.</summary>
    protected void AwaitLatest(Promise<DataObject> request, Action<DataObject> replied)
    {
        _promise?.RemoveAllListeners();
        _promise = request;
        Await(request, replied);
    }
}
