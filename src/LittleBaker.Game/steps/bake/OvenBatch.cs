using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// One batch of an oven panel as its recipe's fields hold it: the objects the shared oven code drives for
/// that batch, the state the baked cake slides out with and the names of the batch's timed methods. An
/// object a recipe does not have for the batch is null, and nothing is done with it.
/// </summary>
public readonly record struct OvenBatch
{
    /// <summary>The batch button (none on an oven with a single batch).</summary>
    public GameObject? Icon { get; init; }
    /// <summary>The hint hand at the batch button.</summary>
    public GameObject? Hint { get; init; }
    public GameObject? Pan { get; init; }
    /// <summary>The two preparation buttons, pressed in this order.</summary>
    public GameObject? FirstTap { get; init; }
    public GameObject? SecondTap { get; init; }
    /// <summary>The closed door as a button: pressing it opens the door.</summary>
    public GameObject? DoorToOpen { get; init; }
    /// <summary>The open door as a button: pressing it closes the door.</summary>
    public GameObject? DoorToClose { get; init; }
    public GameObject? Start { get; init; }
    public GameObject? Stop { get; init; }
    /// <summary>The batch in the oven: unbaked, baked, and the picture whose image goes off at the stop.</summary>
    public GameObject? Raw { get; init; }
    public GameObject? Baked { get; init; }
    public GameObject? Glow { get; init; }
    /// <summary>The baked cake that slides out, and the animation state it slides with.</summary>
    public GameObject? Cake { get; init; }
    public string SlideState { get; init; }
    /// <summary>The check mark shown when the batch is over.</summary>
    public GameObject? Tick { get; init; }
    /// <summary>The timed methods that finish the bake and slide the cake out.</summary>
    public string BakedCall { get; init; }
    public string SlideOutCall { get; init; }
    /// <summary>The stop leaves the oven's display shown with its animation stopped, instead of hiding it.</summary>
    public bool StopKeepsDisplay { get; init; }
    /// <summary>The stop hides this batch's start and stop buttons (and shows the next batch's, if any).</summary>
    public bool StopHidesButtons { get; init; }
}
