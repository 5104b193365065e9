namespace Lanternhold.Platform;

/// <summary>The local accounts' own window. It holds the game until the player picks an account or cancels.</summary>
public sealed class AccountPicker : Component
{
    public const string TemplatePath = "Accounts/Picker";

    private Action<LocalAccount?>? answered;
    private LocalAccount? picked;
    private bool isAnswered;

    public static bool IsOpen => Find.First<AccountPicker>() != null;

    /// <summary>Lays out the accounts of one kind; the template calls <see cref="Choose"/> or <see cref="Cancel"/>.</summary>
    public required Action<AccountPicker, AccountKind, IReadOnlyList<LocalAccount>> Show { get; init; }

    /// <summary>Makes a new account when the player asks for one.</summary>
    public Func<LocalAccount>? CreateAccount { get; private set; }

    public static void Ask(AccountKind kind, IReadOnlyList<LocalAccount> accounts, Func<LocalAccount> create, Action<LocalAccount?> answered)
    {
        var picker = Resources.Template(TemplatePath)!.Instantiate<AccountPicker>();
        picker.answered = answered;
        picker.CreateAccount = create;
        picker.Show(picker, kind, accounts);
    }

    public void Choose(LocalAccount account) => (picked, isAnswered) = (account, true);

    public void ChooseNew() => Choose(CreateAccount!());

    public void Cancel() => (picked, isAnswered) = (null, true);

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Application.Current.IsCovered = true;
    }

    // Ending late in the frame keeps the closing click or key from the game underneath.
    protected override void OnLateUpdate()
    {
        if (isAnswered || Application.Current.Input.WasReleased(Key.Escape))
        {
            Node.Destroy();
            answered?.Invoke(picked);
        }
    }

    protected override void OnDestroyed() => Application.Current.IsCovered = false;
}
