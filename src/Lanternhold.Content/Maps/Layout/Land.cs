namespace Lanternhold.Content;

/// <summary>The four lands of the realm, in the order the lantern road crosses them.</summary>
public enum Land
{
    Greenmarch,
    Sunscar,
    Rimefell,
    Gloamfen,
}
