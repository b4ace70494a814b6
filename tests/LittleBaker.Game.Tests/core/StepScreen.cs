using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.core;

/// <summary>A step screen as the step Parts build them: its next handler asks for an ad, then switches screen.</summary>
internal sealed class StepScreen : Component
{
    public string operation = "";
    public GameObject? nextScreen;

    public void onbtnnext()
    {
        var service = AdsManager.instance!;
        MethodCache.Find(typeof(AdsManager), operation)!(service);
        Engine.Destroy(GameObject);
        nextScreen = new GameObject("next screen");
        nextScreen.AddComponent<StartProbe>();
        Engine.AddRoot(nextScreen);
    }
}
