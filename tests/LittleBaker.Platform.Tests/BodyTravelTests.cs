using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class BodyTravelTests
{
    private static (Engine, GameObject, Rigidbody2D) Body(Vector2? travel)
    {
        var engine = new Engine();
        var go = new GameObject("body");
        go.Transform.SizeDelta = new Vector2(50, 50);
        go.Transform.AnchoredPosition = new Vector2(0, 100);
        var body = go.AddComponent<Rigidbody2D>();
        body.Travel = travel;
        engine.AddRoot(go);
        return (engine, go, body);
    }

    /// <summary>A body in its tube stops at the lid going up and on the floor coming down, where it then rests.</summary>
    [Fact]
    public void A_body_that_rides_in_a_tube_stops_at_each_end()
    {
        var (engine, go, body) = Body(new Vector2(20, 60));
        engine.RunFrame();
        body.GravityScale = 0;
        body.Velocity = new Vector2(0, 3); // 230 layout units a second
        engine.RunFrames(60);
        Assert.Equal(160f, go.Transform.AnchoredPosition.Y, 2);
        Assert.Equal(0f, body.Velocity.Y);

        body.GravityScale = 5;
        engine.RunFrames(60);
        Assert.Equal(80f, go.Transform.AnchoredPosition.Y, 2);
        Assert.Equal(0f, body.Velocity.Y);

        // a placed move is held inside the tube too
        body.MovePosition(new Vector2(0, 10));
        engine.RunFrame();
        Assert.Equal(160f, go.Transform.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Without_a_travel_a_body_falls_freely()
    {
        var (engine, go, _) = Body(null);
        engine.RunFrames(60);
        Assert.True(go.Transform.AnchoredPosition.Y < -100);
    }
}
