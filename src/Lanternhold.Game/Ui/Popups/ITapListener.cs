namespace Lanternhold;

/// <summary>Hears where taps fall in relation to its own rectangle.</summary>
public interface ITapListener
{
    void OnClickOutsideDown();

    void OnClickOutsideUp();

    /// <summary>A release inside.</summary>
    void OnClick();
}
