/*
 * Switches the panel between reading and typing, and sends what was typed or picked. SetUpTyping
 * must run once at registration, with the view already in its parent, because the overlay becomes
 * the view's sibling. After that StartTyping and StopTyping go through SetTyping, which keeps
 * overlay, cover button, field and keyboard offset in step. Both ways of sending end in Send.
 */
namespace Assets.Game.Scripts.Views.IngameViews;

// The input row, the quick phrases and the tap-catcher that ends typing.
public sealed partial class IngameChatPanelViewMediator
{
    private const float FirstRaiseSeconds = 0.5f;
    private const float SecondRaiseSeconds = 1.5f;

    private Button? _overlay;

    private void SetUpTyping()
    {
        View.SendButton.Clicked += Send;
        View.ChatInputField.Submitted += Send;
        View.ActivateButton.Clicked += StartTyping;

        _overlay = View.Parent!.Add(View.OverlayPrefab().Hidden());
        // Taking the panel's own index puts the overlay right behind it, so taps on the panel
        // still reach the panel.
        _overlay.SiblingIndex = View.SiblingIndex;
        _overlay.Clicked += StopTyping;
        // The overlay belongs to the parent, so it would outlive the view if it were not destroyed
        // here.
        WhenRemoved(_overlay.Destroy);

        foreach (var (id, button) in View.AutoButton.Index())
        {
            View.AutoButtonText[id].Text = Phrase(id);
            button.Clicked += () => AutoMessageButton(id);
        }
    }

    private string Phrase(int id) => id switch
    {
        0 => _("Selamlar"),
        1 => _("Bol Şanslar"),
        2 => _("Tebrikler"),
        3 => _("Teşekkürler"),
        4 => _("Seri Lütfen"),
        5 => _("El Nasıl?"),
        6 => _("?"),
        7 => _("Görüşürüz"),
        8 => _("Günaydın"),
        9 => _("İyi Akşamlar"),
        _ => "",
    };

    private void AutoMessageButton(int id)
    {
        // Checked before the field is touched, since a phrase that comes too soon would otherwise
        // overwrite a draft without being sent. After a send at 10.0 s, a tap at 11.0 s does
        // nothing and one at 11.5 s goes out.
        if (IsThrottled)
            return;

        View.ChatInputField.Text = Phrase(id);
        Send();
    }

    /// <summary>
    /// Everything but an active salon list means the table, so a player who has hidden the table's
    /// chat still writes to the table.
    /// </summary>
    private void Send() =>
        SendTo(View.RoomChatScroller.Active ? RoomService.CurrentRoom : RoomService.CurrentGame, View.ChatInputField);

    private void StartTyping()
    {
        // Right behind the panel, in whichever order the frame has put that.
        _overlay?.SortOrder = View.SortOrder;
        // Comes before the focus, because it makes the field interactable.
        SetTyping(true);
        View.ChatInputField.Focus();
    }

    private void StopTyping() => SetTyping(false);

    private void SetTyping(bool isTyping)
    {
        _overlay?.Active = isTyping;
        View.ActivateButton.Active = !isTyping;
        View.ChatInputField.Interactable = isTyping;

        var keyboardTop = new Vector2(0, View.Height * KeyboardHelper.getKeyboardHeightRatio());
        View.ChatPanelContainer.OffsetMin = View.ChatInputContainer.OffsetMin = keyboardTop;
    }

    /// <summary>Keeps the input in front of whatever opens together with the panel.</summary>
    private void FixChatInput()
    {
        // Set afresh at each opening, so the raises do not add up. Both delays count from here:
        // the orders stand one higher after 0.5 s and two higher after 1.5 s.
        View.ChatInputBackgroundCanvas.SortOrder = SortOrders.TableChatPhrases;
        View.ChatInputCanvas.SortOrder = SortOrders.TableChatInput;
        View.ChatInputCanvas.After(FirstRaiseSeconds, Raise);
        View.ChatInputCanvas.After(SecondRaiseSeconds, Raise);

        void Raise()
        {
            View.ChatInputBackgroundCanvas.SortOrder++;
            View.ChatInputCanvas.SortOrder++;
        }
    }
}
