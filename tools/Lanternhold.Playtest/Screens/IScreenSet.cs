namespace Lanternhold.Playtest;

/// <summary>The screens of one feature, for <c>./dev screens</c>.</summary>
public interface IScreenSet
{
    IEnumerable<ScreenScript> Screens { get; }
}
