namespace Lanternhold;

/// <summary>Which of the battle's buttons was clicked. Only hero skill buttons have an id.</summary>
public sealed class ClickedObjectData(ClickedObjectType clickedObjType, int id = -1)
{
    public readonly ClickedObjectType clickedObjType = clickedObjType;
    public readonly int id = id;
}
