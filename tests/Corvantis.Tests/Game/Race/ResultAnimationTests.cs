/*
 * Tests the moving parts of the results card: panels that slide in, numbers that count up and the
 * button sound. A slide can wait for another to end, and one that holds a number ends only when
 * its count has ended, so the tests sample the state at several moments. The order is to build
 * with Slide, spawn, run a frame, call GetNumber and then Animate.
 */
namespace Corvantis.Tests;

public sealed class ResultAnimationTests : RaceTest
{
    [Fact]
    public void Chained_slides_arrive_in_turn_and_the_second_counts_its_number_up()
    {
        Start(TipoCarrera.UnSentido);
        var first = Slide(new Element("First"), out _);
        var second = Slide(new Element("Second") { new Numeral("700") }, out var text);
        second.playWhenThisEnds = first;
        new ScreenCanvas("Bench", ScreenLayer.Overlay) { first.Object, second.Object }.Spawn();
        Game.RunFrames(1);
        var count = text.Object.Require<QV_CountAnimation>();
        // Makes the counter take its target from the text, so it must come before the count
        // overwrites the text.
        count.GetNumber();
        // After one frame the slide waits off to the right, although its resting place is 120.
        Assert.Equal(new Vector2(1000, 0), first.Position);
        first.Animate();
        // Both are told to start together. The second holds back by itself because it is chained
        // to the first.
        second.Animate();

        Game.Run(0.3f);
        Assert.Equal((new Vector2(120, 0), true, false), (first.Position, first.endedAnimation, second.endedAnimation));
        Game.Run(0.3f);
        // The second has been under way for up to 0.3 seconds: its number is counting, so the
        // slide must not report its end yet.
        Assert.True(count.actNow && !second.endedAnimation && text.Value != "700");
        Game.Run(2);
        Assert.Equal(("700", true, true), (text.Value, count.endedAnimation, second.endedAnimation));
    }

    /// <summary>
    /// There is nothing to count up to, so the slide ends within the time a plain one takes and the
    /// text stays unchanged.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("-5", "-5")]
    public void A_count_to_nothing_or_below_ends_at_once(string shown, string ends)
    {
        Start(TipoCarrera.UnSentido);
        var slide = Slide(new Element("Lone") { new Numeral(shown) }, out var text);
        new ScreenCanvas("Bench", ScreenLayer.Overlay) { slide.Object }.Spawn();
        Game.RunFrames(1);
        text.Object.Require<QV_CountAnimation>().GetNumber();
        slide.Animate();
        Game.Run(0.3f);

        Assert.Equal((ends, true), (text.Value, slide.endedAnimation));
    }

    [Fact]
    public void A_sound_button_plays_the_chosen_clip_once_then_the_usual_one()
    {
        Start(TipoCarrera.UnSentido);
        var button = new SceneObject("Sounding").Spawn().Add(new QV_ButtonSound { clip = [UiSounds.Click, UiSounds.Back, UiSounds.Confirm] });
        // Picks the third clip for one press. Playing it puts the choice back to the first, as the
        // second press shows.
        button.buttonType = 2;
        button.Play();
        var first = button.clickSound!.Clip;
        button.Play();

        Assert.Equal((UiSounds.Confirm, UiSounds.Click), (first, button.clickSound!.Clip));
    }

    private static QV_ButtonSlideAnimation Slide(Element element, out Text text)
    {
        // Set before the animation is added, since this is the place the slide must come to rest.
        element.RectTransform.AnchoredPosition = new(120, 0);
        var numeral = element.GetInChildren<Text>(includeInactive: true);
        numeral?.Object.Add(new QV_CountAnimation());
        // Null when the element holds no number; a caller that builds such an element discards it.
        text = numeral!;
        return element.Add(new QV_ButtonSlideAnimation { slideFrom = QV_ButtonSlideAnimation.SlideFrom.Right });
    }
}
