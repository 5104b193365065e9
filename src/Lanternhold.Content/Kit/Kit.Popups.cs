namespace Lanternhold.Content;

// Popups; see PopupView for their parts.
public static partial class Kit
{
    /// <summary>Adds a closed popup and returns what <paramref name="build"/> returns, usually its controller.</summary>
    public static T Popup<T>(this Node parent, string name, float width, float height, Caption? title, Func<PopupView, T> build) =>
        build(parent.AddChild(name, node => node.SetActive(false)).AsPopup(width, height, title));

    /// <summary>Dresses an object, such as a template's root, as a popup in the middle of its canvas.</summary>
    public static PopupView AsPopup(this Node root, float width, float height, Caption? title) => new(root, width, height, title);
}
