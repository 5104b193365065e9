namespace Lanternhold.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised for a change by code too.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised after the player's click has taken effect.</summary>
    public event Action? Clicked;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.SetActive(IsOn);
        }
    }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Mark?.SetActive(value);
            Group?.Notice(this);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick()
    {
        if (Interactable)
        {
            IsOn = !IsOn || Group is not null;
            Clicked?.Invoke();
        }
    }

    protected override void OnCreated() => Group?.Notice(this);
}
