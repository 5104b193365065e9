/*
 * Checks how a TextLayout reads tags, breaks lines, shrinks to its box, aligns and finds glyphs.
 * Some tests read the layout's own results, such as LineCount, FontSize and Overflows. The others
 * go through Draw, which records one command per visible letter, and LinesOf, which rebuilds the
 * lines from the letters' positions. Expected lines are joined with a bar and hold no spaces,
 * since spaces are not drawn.
 */
namespace Lanternhold.Engine.Tests;

public class TextLayoutTests
{
    [Theory]
    [InlineData("a <color=#ff0000>b</color> <b>c</b> <size=30>d</size>", "a b c d")]
    [InlineData("<color=lime>never closed", "never closed")]
    [InlineData("stray</color></size></b>", "stray")]
    [InlineData("a <size=60%>b", "a b")]
    [InlineData("1 < 2 > 0 <tower> <size=big> <", "1 < 2 > 0 <tower> <size=big> <")]
    public void TagsAreReadAndAllElseIsText(string text, string shown) => Assert.Equal(shown, new TextLayout { Text = text }.PlainText);

    [Fact]
    public void AColourTagColoursItsLettersAndFadesWithTheText()
    {
        var tints = Draw("a<color=#ff0000>b</color>c", TextStyle.Default, Color.White.WithAlpha(0.5f)).Select(letter => letter.Style.Tint);

        // The tag replaces the colour but not the fade: red's alpha of 1 is multiplied by the
        // text's 0.5.
        Assert.Equal([new Color(1, 1, 1, 0.5f), new Color(1, 0, 0, 0.5f), new Color(1, 1, 1, 0.5f)], tints);
    }

    [Theory]
    [InlineData("lantern lantern lantern", 90, 3)]
    [InlineData("lantern lantern lantern", 150, 2)]
    [InlineData("one\n\nthree", 500, 3)]
    [InlineData("无论付出什么代价", 80, 2)]
    [InlineData("无论付出，什么代价", 80, 3)]
    [InlineData("등불을 등불을 등불을", 100, 3)]
    [InlineData("mmmmmmmmmm", 100, 2)]
    public void LinesBreakWhereTheScriptAllows(string text, float width, int lines)
    {
        var layout = new TextLayout { Text = text, Box = new Vector2(width, 0) };

        // The empty line between two line feeds counts, so one\n\nthree has three. A word too long
        // for the box, such as the ten m's, is split when no smaller size is allowed.
        Assert.Equal(lines, layout.LineCount);
        // A box height of 0 sets no limit, so further lines never count as overflow here.
        Assert.False(layout.Overflows);
    }

    [Theory]
    [InlineData("无论付出什么代价吗", 80, "无论付|出什么|代价吗")]
    [InlineData("无论付出。什么", 80, "无论付|出。什么")]
    [InlineData("无论付出〕什么", 80, "无论付|出〕什么")]
    [InlineData("这是的「灯笼」", 80, "这是的|「灯笼」")]
    [InlineData("あいうえっおかきく", 80, "あいう|えっお|かきく")]
    [InlineData("待つ時間12秒です", 120, "待つ時間|12秒です")]
    [InlineData("英雄スカイハンマーが来た", 140, "英雄|スカイハンマー|が来た")]
    [InlineData("スタッフマスター", 120, "スタッフ|マスター")]
    [InlineData("ソーンウォーデン", 100, "ソーン|ウォーデン")]
    [InlineData("一二三四五六七八\n一二三四五", 80, "一二三四|五六七八|一二三|四五")]
    [InlineData("ランタンの火を守れ！", 80, "ランタン|の火を|守れ！")]
    [InlineData("お金は一切かかりません。", 200, "お金は一切かかり|ません。")]
    [InlineData("同样的价钱，宝石多8%。", 100, "同样的价|钱，宝石|多8%。")]
    [InlineData("등불을 지키는 영웅이 되자", 180, "등불을지키는|영웅이되자")]
    [InlineData("lantern lantern lantern", 150, "lanternlantern|lantern")]
    [InlineData("lantern lantern lantern lantern", 230, "lanternlanternlantern|lantern")]
    public void EastAsianLinesKeepMarksWithTheirLettersAndLeaveNoLettersAlone(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', LinesOf(text, width)));

    /// <summary>
    /// Japanese keeps a word with its ending and particles, and a word in kanji with the kanji or katakana joined to it; the kana
    /// that follow a word break only where a line has no better place (お金は一切かかり|ません above).
    /// </summary>
    [Theory]
    [InlineData("各グループの上位は次のリーグへ昇格し", 200, "各グループの上位は|次のリーグへ昇格し")]
    [InlineData("シーズン中の最高記録で、順位が決まります。", 200, "シーズン中の|最高記録で、順位が|決まります。")]
    [InlineData("「かんたん」で勝つと「ふつう」が解放されます。", 200, "「かんたん」で勝つと|「ふつう」が|解放されます。")]
    [InlineData("プレイすると、トップの人が100ジェムを獲得します。", 300, "プレイすると、トップの人が|100ジェムを獲得します。")]
    [InlineData("宝箱を選んでください！", 160, "宝箱を選んで|ください！")]
    [InlineData("魔術師を置いておこう。", 160, "魔術師を置いて|おこう。")]
    public void JapaneseBreaksBetweenPhrases(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', LinesOf(text, width)));

    /// <summary>
    /// A last word goes down with another where the words spread more evenly, and stays alone where that would leave the line before
    /// it with one word.
    /// </summary>
    [Theory]
    [InlineData("lantern lantern lantern lantern", 230, "lanternlantern|lanternlantern")]
    [InlineData("lantern lantern lantern lantern !", 230, "lanternlantern|lanternlantern!")]
    [InlineData("lantern lantern lantern", 150, "lanternlantern|lantern")]
    [InlineData("lantern lantern", 90, "lantern|lantern")]
    [InlineData("无论付出什么代价吗", 80, "无论付|出什么|代价吗")]
    public void ATextThatAsksLeavesNoWordAloneOnItsLastLine(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', LinesOf(text, width, new TextStyle { LeavesNoWordAlone = true })));

    /// <summary>
    /// Unlisted, they would break as 甲乙丙舟|楫丁戊 and ヌヘロ|ムネ. The words are made up, so that listing them changes no other
    /// test's text.
    /// </summary>
    [Theory]
    [InlineData("甲乙丙舟楫丁戊", 80, "甲乙丙|舟楫丁戊")]
    [InlineData("ヌヘロムネ", 70, "ヌヘ|ロムネ")]
    public void AListedWordBreaksOnlyWhereItsListingSays(string text, float width, string expected)
    {
        // A bar in a listed word marks the one place where it may break; a word listed without a
        // bar stays whole. The list is static, so it outlasts this test.
        TextLayout.ListWords(["舟楫", "ヌヘ|ロムネ"]);

        Assert.Equal(expected, string.Join('|', LinesOf(text, width)));
    }

    [Theory]
    [InlineData("Verteidigung")]
    [InlineData("スカイハンマー")]
    public void ANameShrinksRatherThanSplit(string name)
    {
        // Seven kana need about 140 at size 20 and about 98 at size 14, so the name fits a width
        // of 100 without going below the minimum of 10.
        var layout = new TextLayout { Text = name, Style = new TextStyle { Size = 20, MinSize = 10 }, Box = new Vector2(100, 0) };

        Assert.Equal((1, false), (layout.LineCount, layout.Overflows));
        Assert.InRange(layout.FontSize, 10, 19);
    }

    [Fact]
    public void ATextShrinksRatherThanSplitAWordAndOverflowsOnlyPastItsSmallestSize()
    {
        var style = new TextStyle { Size = 30, MinSize = 14 };
        var layout = new TextLayout { Text = "Verteidigung", Style = style, Box = new Vector2(120, 80) };
        Assert.Equal((1, false), (layout.LineCount, layout.Overflows));
        // The lower bound matters as much as the upper: the layout must take about the largest
        // size that fits, not just any smaller one.
        Assert.InRange(layout.Size.X, 110, 120.5f);

        layout.Box = new Vector2(50, 20);
        Assert.Equal((14, true), (layout.FontSize, layout.Overflows));

        layout.Text = "Ja";
        // Changing Box or Text lays the text out anew from the full size, so the earlier 14 does
        // not stick. Here the box's height of 20 is the limit, not the style's 30.
        Assert.Equal((20, false), (layout.FontSize, layout.Overflows));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, -1, 1)]
    [InlineData(TextAlignment.Center, 0, 0)]
    [InlineData(TextAlignment.BottomRight, 1, -1)]
    public void AlignmentPlacesTheTextInItsBox(TextAlignment alignment, int column, int row)
    {
        var letter = Assert.Single(Draw("H", new TextStyle { Alignment = alignment }, Color.White));

        var centre = (letter.Corners.Min + letter.Corners.Max) / 2;
        // Draw's box runs from -100 to 100 both ways with y upwards. The centre of a letter at an
        // edge lies about half its size inside, near 92 and 90.
        Assert.InRange(Vector2.Distance(centre, new Vector2(column * 92, row * 90)), 0, 2);
    }

    [Theory]
    [InlineData("Größe déjà ação Дорога Con đường lồng 灯笼 燈籠 ランタンの火 등불", false)]
    [InlineData("\U0010FFF0", true)]
    public void EveryScriptFindsAFont(string text, bool missing) => Assert.All(
        Enum.GetValues<Font>(),
        font => Assert.Equal(missing, new TextLayout { Text = text, Style = new TextStyle { Font = font } }.HasMissingGlyphs));

    private static DrawCommand[] Draw(string text, TextStyle style, Color color, float width = 200)
    {
        var list = new DrawList();
        list.Begin(new Vector2(1280, 720), Color.Black);
        new TextLayout { Text = text, Style = style }.Draw(list, new Rect(-width / 2, -100, width, 200), new DrawStyle(color));
        return list.Commands.ToArray();
    }

    /// <summary>The drawn letters of each line, told apart by the pen going back to the left.</summary>
    private static List<string> LinesOf(string text, float width, TextStyle? style = null)
    {
        var shown = text.Where(letter => letter is not (' ' or '\n')).ToArray();
        // Left alignment makes each line start at the same x. Centred, a short line could start to
        // the right of the previous line's last letter and the break would go unseen.
        var drawn = Draw(text, (style ?? TextStyle.Default) with { Alignment = TextAlignment.TopLeft }, Color.White, width);
        // Letters and commands are paired by index below, so their counts must match first.
        Assert.Equal(shown.Length, drawn.Length);
        var lines = new List<string>();
        for (var i = 0; i < drawn.Length; i++)
        {
            if (i == 0 || drawn[i].Corners.Min.X < drawn[i - 1].Corners.Min.X)
            {
                lines.Add("");
            }

            lines[^1] += shown[i];
        }

        return lines;
    }
}
