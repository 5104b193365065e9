namespace Lanternhold.Platform;

/// <summary>The local store's own window. It holds the game until the player confirms or cancels.</summary>
public sealed class CheckoutDialog : Component
{
    public const string TemplatePath = "StoreFront/Checkout";

    private Action<bool>? answered;
    private bool? isConfirmed;

    public static bool IsOpen => Find.First<CheckoutDialog>() != null;

    public required Action<Product> Show { get; init; }

    public static void Ask(Product product, Action<bool> answered)
    {
        var dialog = Resources.Template(TemplatePath)!.Instantiate<CheckoutDialog>();
        dialog.answered = answered;
        dialog.Show(product);
    }

    public void Confirm() => isConfirmed = true;

    public void Cancel() => isConfirmed = false;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Application.Current.IsCovered = true;
    }

    // Ending late in the frame keeps the closing click or key from the game underneath.
    protected override void OnLateUpdate()
    {
        if (isConfirmed is not null || Application.Current.Input.WasReleased(Key.Escape))
        {
            Node.Destroy();
            answered?.Invoke(isConfirmed ?? false);
        }
    }

    protected override void OnDestroyed() => Application.Current.IsCovered = false;
}
