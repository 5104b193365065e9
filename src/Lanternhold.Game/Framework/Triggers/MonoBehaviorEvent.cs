/*
 * Passes the component's life cycle calls on to event lists, and works out the pointer and
 * visibility events itself by polling. WatchPointer runs in each update and remembers a press
 * until the release; OnLateUpdate compares the view state with the last one reported. The one-time
 * events go through Once, whose flags are not reset, so enabling the object again does not repeat
 * them.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Offers each moment of an object's life as an event list.</summary>
public sealed class MonoBehaviorEvent : Component
{
    private bool isOneTimeFixedUpdateCalled;
    private bool isOneTimeUpdateCalled;
    private bool isOneTimeLateUpdateCalled;
    private bool isPressed;
    private bool isVisible;

    public OrderedEventDispatcher onAwake { get; init; } = [];

    public OrderedEventDispatcher onEnable { get; init; } = [];

    public OrderedEventDispatcher onStart { get; init; } = [];

    public OrderedEventDispatcher onDisable { get; init; } = [];

    public OrderedEventDispatcher onMouseDown { get; init; } = [];

    public OrderedEventDispatcher onMouseUp { get; init; } = [];

    public OrderedEventDispatcher onMouseUpAsButton { get; init; } = [];

    public OrderedEventDispatcher onVisible { get; init; } = [];

    public OrderedEventDispatcher onInvisible { get; init; } = [];

    public OrderedEventDispatcher onSceneLoaded { get; init; } = [];

    public OrderedEventDispatcher onOneTimeFixedUpdate { get; init; } = [];

    public OrderedEventDispatcher onOneTimeUpdate { get; init; } = [];

    public OrderedEventDispatcher onOneTimeLateUpdate { get; init; } = [];

    /// <summary>
    /// With no main camera or no collider, the comparisons with true turn null into false.
    /// </summary>
    private bool IsUnderPointer =>
        Camera.Main?.PointerLayers.Has(Node.Layer) == true && Node.Get<Collider>()?.Contains(Input.PointerInWorld.XY()) == true;

    /// <summary>
    /// Tests a single point, the node's position, so a wide picture whose position lies off the
    /// screen counts as out of view even if its edge shows.
    /// </summary>
    private bool IsInView =>
        Node.Get<Renderer>() is { IsRunning: true } && new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(MainView.ToScreen(Node.Position));

    protected override void OnCreated()
    {
        Scenes.Loaded += OnSceneLoaded;
        onAwake.Dispatch();
    }

    protected override void OnEnabled() => onEnable.Dispatch();

    protected override void OnStarted() => onStart.Dispatch();

    protected override void OnDisabled() => onDisable.Dispatch();

    /// <summary>
    /// Scene loads are heard from creation until here, even while disabled; without this line the
    /// event would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFixedStep() => Once(ref isOneTimeFixedUpdateCalled, onOneTimeFixedUpdate);

    protected override void OnUpdate()
    {
        WatchPointer();
        Once(ref isOneTimeUpdateCalled, onOneTimeUpdate);
    }

    protected override void OnLateUpdate()
    {
        Once(ref isOneTimeLateUpdateCalled, onOneTimeLateUpdate);
        // The flag starts false, so an object that begins in view reports onVisible on its first
        // late update, while one that begins outside reports nothing until it has come in.
        if (isVisible != IsInView)
        {
            isVisible = !isVisible;
            (isVisible ? onVisible : onInvisible).Dispatch();
        }
    }

    private static void Once(ref bool called, OrderedEventDispatcher listeners)
    {
        if (!called)
        {
            // Set before the dispatch, so a listener that leads back here cannot run the list a
            // second time.
            called = true;
            listeners.Dispatch();
        }
    }

    private void OnSceneLoaded(string scene) => onSceneLoaded.Dispatch();

    private void WatchPointer()
    {
        if (Input.PointerDown && IsUnderPointer)
        {
            isPressed = true;
            onMouseDown.Dispatch();
        }

        // Checked after the press, so a press and release within one frame give both events. The
        // release counts wherever the pointer is, but only after a press that began on this
        // collider.
        if (isPressed && Input.PointerUp)
        {
            isPressed = false;
            onMouseUp.Dispatch();
            if (IsUnderPointer)
            {
                onMouseUpAsButton.Dispatch();
            }
        }
    }
}
