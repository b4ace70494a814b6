/*
 * Checks the menu's opening animation by running the engine frame by frame and comparing world
 * positions and scales halfway and at the end. A second test leaves the component's references
 * unset and expects one logged fault while the engine keeps running.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.core;

public class AnimationTests
{
    [Fact]
    public void The_title_slides_to_its_end_point_and_the_button_grows_over_two_seconds()
    {
        var engine = new Engine();
        var screen = new GameObject("menu");
        var title = new GameObject("title");
        title.SetParent(screen);
        title.Transform.AnchoredPosition = new Vector2(0, 600);
        title.Transform.LocalZ = 0.5f;
        var end = new GameObject("titleEnd");
        end.SetParent(screen);
        // At 76.8 canvas units to a world unit, this point lies at (1, 2). Its depth of 4 differs
        // from the title's 0.5 on purpose: the title must keep its own depth.
        end.Transform.AnchoredPosition = new Vector2(76.8f, 153.6f);
        end.Transform.LocalZ = 4f;
        var btn = new GameObject("play");
        btn.SetParent(screen);
        var anim = screen.AddComponent<animation>();
        anim.title = title;
        anim.titleEndpoint = end.Transform;
        anim.btn = btn;
        engine.AddRoot(screen);
        var from = title.Transform.Position;
        // This frame starts the tweens without advancing them, so the next 60 frames are exactly
        // half of the two seconds.
        engine.RunFrame();

        engine.RunFrames(60);
        Assert.True(Vector3.Distance(new Vector3(0.5f, (from.Y + 2f) / 2f, 0.5f), title.Transform.Position) < 1e-3f);
        // Scale runs from (1, 1, 1) to (2, 2, 0), so halfway is (1.5, 1.5, 0.5); depth shrinks
        // while width and height grow.
        Assert.True(Vector3.Distance(new Vector3(1.5f, 1.5f, 0.5f), btn.Transform.LocalScale) < 1e-4f);

        engine.RunFrames(60);
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 0.5f), title.Transform.Position) < 1e-4f);
        Assert.Equal(new Vector3(2f, 2f, 0f), btn.Transform.LocalScale);
        // Finished tweens are removed from the engine.
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void A_missing_reference_is_reported_and_the_screen_goes_on()
    {
        var engine = new Engine();
        var screen = new GameObject("menu");
        screen.AddComponent<animation>();
        engine.AddRoot(screen);
        engine.RunFrames(3);
        // Three frames give one fault, so the failed start is not repeated in later frames.
        Assert.Equal(1, engine.FaultCount);
        Assert.True(engine.Log.Contains("animation on \"menu\" failed in Start"));
    }
}
