namespace Lanternhold.Engine;

// A pointer event goes to the nearest object, from the image that was hit upward, that has a running handler of its kind.

/// <summary>Hears the press on its widget.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown();
}

/// <summary>Hears the end of a press that began on its widget: a release anywhere, or a scroll view taking the press over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp();
}

/// <summary>Hears a press and release that both lie on its widget.</summary>
public interface IClickHandler
{
    void OnPointerClick();
}

/// <summary>Hears a press on its widget that goes on to move.</summary>
public interface IDragHandler
{
    void OnDragBegan() { }

    /// <param name="screenDelta">Screen pixels moved since the last call, or since the press.</param>
    void OnDrag(Vector2 screenDelta);

    void OnDragEnded() { }
}

/// <summary>Hears the pointer come over its widget and leave it.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Hears the wheel turn over its widget.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
