/*
 * Builds the popup where a team is chosen before a tournament run and returns its controller for
 * the tournament window to open. The hero picker fills the body, with the power-ups and the start
 * area laid over its right side at the picker's own team width.
 */
using Lanternhold.Tournament;

namespace Lanternhold.Content;

/// <summary>The team for a tournament run, and the button that starts it.</summary>
internal static class TourStartPopup
{
    public static StartGamePopupController Build(Node parent) => parent.Popup("TourStart", 1160, 560, NoticeId.Tournament, popup =>
    {
        // Two columns fill the roster, so that nearly every name keeps to one line.
        var picker = HeroPicker.Add(popup.Body.Box("Heroes", Fill()), popup.Root, rowWidth: 324f);
        var items = PowerUpCounters.Add(popup.Body, TopRight(HeroPicker.TeamWidth, 42, y: 184));
        var area = popup.Body.Box("Starting", BottomRight(HeroPicker.TeamWidth, 150));
        var note = area.Label(Style.Strong.OneLine, "", TopBand(30, y: 4), "Note");
        var start = area.Button("BtnStart", Tone.Green, NoticeId.Play, BottomBand(76), Icons.Sword);
        // Must exist before the start button's controller, which reads the picked team through it.
        var controller = popup.Add(new StartGamePopupController { heroesInputGroupController = picker, powerUpItemGroupController = items });
        // The click goes to the component just added, which also holds the outline, the note and
        // both states' wording and colours.
        start.Clicked += start.Node.Add(new StartGameButtonController
        {
            startGamePopupController = controller,
            startButton = start,
            outline = start.Outline(),
            textNotification = note,
            readyContentID = NoticeId.ToBattle,
            notReadyContentID = NoticeId.ChooseHeroes,
            readyColor = Ink.Green,
            notReadyColor = Ink.Red,
        }).OnClick;
        popup.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    });
}
