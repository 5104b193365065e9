namespace Lanternhold;

/// <summary>Holds the text that describes a pet in battle.</summary>
public sealed class PetInformationPopup : Component
{
    public required Label petInfoText { get; init; }

    /// <summary>There is nothing to prepare: whoever shows the text fills it.</summary>
    public void Init() { }
}
