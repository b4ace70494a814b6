namespace LittleBaker.Game;

/// <summary>The moments of a batch at which a recipe may move its progress bar or show a face.</summary>
public enum OvenMoment
{
    /// <summary>The batch button was pressed.</summary>
    BatchChosen,
    /// <summary>The oven is started, just before its sound.</summary>
    Starting,
    /// <summary>The oven is started, just after its sound.</summary>
    Started,
    /// <summary>The oven was stopped and the open door can be closed.</summary>
    Stopped,
    /// <summary>The door was closed on a baked cake.</summary>
    DoorClosed,
}
