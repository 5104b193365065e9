namespace Lanternhold.Tutorial;

/// <summary>Passes every lesson at once, and ends the one that is showing.</summary>
public sealed class SkipTutorialButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        var store = ReadWriteDataTutorial.Instance;
        store.SkipAllTutorials();
        store.SetCurrentTutorialPass();
    }
}
