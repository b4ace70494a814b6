using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

/// <summary>Click handlers and a back-key watcher that leave their trace in the store and the log.</summary>
public sealed class FlagWriter : Component
{
    public void Play() { Bump("clicked"); Engine.Log.Info("play clicked"); }
    public void Covered() => Bump("covered");
    public void Locked() => Bump("locked");
    public void ShelfOk() => Bump("shelf ok");
    public void TrayOk() => Bump("tray ok");

    public override void Update()
    {
        if (Engine.Input.BackKeyDown) Bump("back");
    }

    private void Bump(string key) => Engine.Store.SetInt(key, Engine.Store.GetInt(key) + 1);
}
