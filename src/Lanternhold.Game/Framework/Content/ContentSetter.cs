/*
 * Every route to the screen, Refresh, creation, enabling and the frame update, ends in SetContent,
 * which the subclass supplies. Creation initializes whatever the flags say, while Refresh does so
 * only if it has not happened yet, so a refresh that comes before creation still finds the setup
 * done.
 */
namespace Lanternhold.WYX.Core.Architecture.UI;

/// <summary>Fills an interface element when created, when enabled, every frame or on request.</summary>
public abstract class ContentSetter : Component, IUIRefresher
{
    private bool initialized;

    public bool setContentAtAwake { get; set; } = true;

    public bool setContentAtEnable { get; set; }

    public bool setContentAtUpdate { get; set; }

    public virtual void Refresh()
    {
        if (!initialized)
        {
            Initialize();
        }

        SetContent();
    }

    public void Initialize()
    {
        OnInitialize();
        // Set after the hook, so if OnInitialize throws, the next Refresh tries again.
        initialized = true;
    }

    public abstract void SetContent();

    protected virtual void OnInitialize() { }

    protected override void OnCreated()
    {
        Initialize();
        SetContentIf(setContentAtAwake);
    }

    protected override void OnEnabled() => SetContentIf(setContentAtEnable);

    protected override void OnUpdate() => SetContentIf(setContentAtUpdate);

    private void SetContentIf(bool wanted)
    {
        if (wanted)
        {
            SetContent();
        }
    }
}
