namespace Lanternhold.Content;

/// <summary>The look of the local accounts' window: dark like the store's, as it belongs to the machine, not to the game.</summary>
internal static class AccountPickerTemplate
{
    // Room for the two buttons inside the frame's border, with a margin as wide as the checkout's.
    private const float Width = 700f;
    private const float RowHeight = 52f;
    private const float RowSpacing = 6f;
    private const int MostShown = 5;

    /// <summary>Above the list: the title and the kind of account.</summary>
    private const float ListTop = 152f;

    /// <summary>Below the list: the note and the buttons.</summary>
    private const float Footer = 194f;

    public static void Register(Catalog catalog) => catalog.AddTemplate(AccountPicker.TemplatePath, Build);

    private static void Build(Node root)
    {
        var screen = root.Canvas("Accounts", CanvasOrder.System + 1);
        screen.Backdrop();
        var frame = screen.Picture(Skin.PanelDark, Center(Width, ListTop + Footer), "Frame").Node;
        var emblem = frame.Picture(Skin.Round(Tone.Blue), Top(96, 96, y: -38), "Emblem").Node.Icon(Icons.Person, Fill(17));
        frame.Label(Style.Title.Sized(34).OneLine, Keyed("ACCOUNT_PICKER_TITLE"), TopBand(48, y: 66, margin: 40), "Title");
        var kind = frame.Label(Style.Light.Sized(22).OneLine, "", TopBand(32, y: 114, margin: 40), "Kind");
        var list = frame.Column("Accounts", TopBand(MostShown * (RowHeight + RowSpacing), y: ListTop, margin: 60), spacing: RowSpacing);
        frame.Picture(Skin.Bubble, BottomBand(60, y: 124, margin: 50), "Note").Node
            .Label(Style.Strong.Sized(17).In(Ink.Green), Keyed("ACCOUNT_PICKER_NOTE"), Within(20, 4, 20, 8));
        var buttons = frame.Row("Buttons", BottomBand(64, y: 42), spacing: 24);
        // Wide enough for "Nouveau compte" on one line beside its plus.
        var cancel = buttons.Button("Cancel", Tone.Red, NoticeId.Cancel, Sized(276, 64));
        var add = buttons.Button("NewAccount", Tone.Green, Keyed("NEW_ACCOUNT"), Sized(276, 64), Icons.Plus);

        var picker = root.Add(new AccountPicker
        {
            Show = (picker, accountKind, accounts) =>
            {
                emblem.Sprite = accountKind == AccountKind.Social ? Icons.Person : Icons.Crown;
                kind.Text = Localization.Get(accountKind == AccountKind.Social ? "SOCIAL_ACCOUNT" : "GAMES_ACCOUNT");
                // The newest accounts are the likeliest to be wanted again. The window is as tall as the list, so that the note
                // stands under the last one, and no empty well is left when there are none.
                int first = Math.Max(0, accounts.Count - MostShown);
                frame.Widget().Placement = Center(Width, ListTop + ((accounts.Count - first) * (RowHeight + RowSpacing)) + Footer);
                for (int i = first; i < accounts.Count; i++)
                {
                    var account = accounts[i];
                    list.Button($"Account{i}", Tone.Blue, account.Name, Sized(480, RowHeight), Icons.Person).OnClick(() => picker.Choose(account));
                }
            },
        });
        cancel.OnClick(picker.Cancel);
        add.OnClick(picker.ChooseNew);
    }
}
