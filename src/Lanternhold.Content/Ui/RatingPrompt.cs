/*
 * Builds the popup that asks for a rating: a slider on a row of stars, with buttons for feedback,
 * rating and closing. The widgets come first, then the controller that takes the slider and stars,
 * and last the events, because their handlers are the controller's own methods.
 */
namespace Lanternhold.Content;

/// <summary>Five stars to press or drag over, and the two answers.</summary>
internal static class RatingPrompt
{
    private const int Stars = 5;
    private const float StarSize = 84f;

    public static AskToRatePopupController Build(Node root)
    {
        var popup = root.AsPopup(700, 400, NoticeId.RateTitle);
        var feedback = popup.Button("Feedback", Tone.Blue, NoticeId.SendFeedback, width: 270, Icons.Mail);
        var rate = popup.Button("Rate", Tone.Green, NoticeId.Confirm, width: 230);
        popup.Body.Label(Style.Body.Sized(24), NoticeId.RateRequest, TopBand(96, y: 4, margin: 16));

        var inset = popup.Body.Inset("Inset", Bottom(480, 108, y: 10));
        // The row is as wide as its stars, 5 × 84 = 420 units, so that the slider's range of five
        // covers one star per whole step.
        var row = inset.Picture(null, Center(Stars * StarSize, StarSize), "Stars").TakingHits().Node;
        var slider = row.Add(new Slider { Max = Stars, WholeNumbers = true, CountsCells = true });
        var prompt = popup.Add(new AskToRatePopupController
        {
            starSlider = slider,
            starGroup = [.. Enumerable.Range(0, Stars).Select(index => AddStar(row, index))],
        });
        slider.Changed += _ => prompt.UpdateStarSliderValue();
        feedback.OnClick(prompt.SendFeedback);
        rate.OnClick(prompt.Rate);
        popup.CloseButton(prompt.CloseWithScaleAnimation);
        return prompt;
    }

    /// <summary>
    /// What comes back is the hidden lit star that fills the empty one, so the controller's group
    /// holds the nodes that mark the rating. The third star, index 2, starts at x = 168.
    /// </summary>
    private static Node AddStar(Node row, int index) => row
        .Icon(Icons.StarEmpty, Left(StarSize, StarSize, x: index * StarSize), $"Star{index + 1}").TakingHits().Node
        .Icon(Icons.Star, Fill(), "Lit").Node.Hidden();
}
