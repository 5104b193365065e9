using System.Globalization;

namespace Lanternhold.Engine;

/// <summary>One line of text that the player types or pastes after clicking it.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1f;

    /// <summary>Whether the next key replaces the text rather than adds to it.</summary>
    private bool selectsAll;

    public TextField() => Springiness = 0f;

    /// <summary>Raised for a change by code too.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard: on Enter, or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text, from the left.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Blinks after the text; anchored to the label's left edge.</summary>
    public Widget? Caret { get; init; }

    public int CharacterLimit { get; set; } = 64;

    /// <summary>The first key after a click replaces the whole text, as if the click had selected it: for a field that shows a value to be typed over.</summary>
    public bool SelectsAllOnFocus { get; set; }

    public bool HasFocus { get; private set; }

    public string Text
    {
        get;
        set
        {
            string kept = Truncated(string.Concat(value.Where(letter => !char.IsControl(letter))), CharacterLimit);
            if (kept != field)
            {
                field = kept;
                Show();
                Changed?.Invoke(kept);
            }
        }
    } = "";

    public void Focus() => SetFocus(true);

    protected override void OnEnabled() => Show();

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            SetFocus(IsPressed && Interactable);
        }

        if (HasFocus)
        {
            Edit();
        }

        Caret?.Node.SetActive(HasFocus && Time.RealElapsed % BlinkSeconds < BlinkSeconds / 2f);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HasFocus = false;
    }

    // Counted in what a reader sees as one letter, so that no surrogate pair or accent is cut in two.
    private static string Truncated(string text, int letters)
    {
        var info = new StringInfo(text);
        return letters >= info.LengthInTextElements ? text : letters <= 0 ? "" : info.SubstringByTextElements(0, letters);
    }

    private void Edit()
    {
        if (Input.TypedText.Length > 0)
        {
            Text = Kept() + Input.TypedText;
        }

        if (Input.KeyDown(Key.Paste))
        {
            Text = Kept() + Input.Clipboard;
        }
        else if (Input.KeyDown(Key.Backspace))
        {
            string kept = Kept();
            Text = kept == Text ? Truncated(Text, new StringInfo(Text).LengthInTextElements - 1) : kept;
        }
        else if (Input.KeyDown(Key.Enter))
        {
            SetFocus(false);
        }
    }

    /// <summary>What a key adds to or takes from: nothing while the whole text stands selected.</summary>
    private string Kept()
    {
        bool replaced = selectsAll;
        selectsAll = false;
        return replaced ? "" : Text;
    }

    private void SetFocus(bool hasFocus)
    {
        bool ended = HasFocus && !hasFocus;
        if (hasFocus && !HasFocus)
        {
            selectsAll = SelectsAllOnFocus;
        }

        HasFocus = hasFocus;
        if (ended)
        {
            EditEnded?.Invoke(Text);
        }
    }

    private void Show()
    {
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.AnchoredPosition = new Vector2(MathF.Min(Label.TextSize.X, Label.Widget.Size.X), 0f);
    }
}
