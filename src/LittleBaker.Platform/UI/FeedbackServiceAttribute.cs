namespace LittleBaker.Platform.UI;

/// <summary>
/// Marks a long-lived service whose calls are only feedback (the sound service): a button runs its calls
/// to such a service before its other bindings, so a click is heard at the press even when the press
/// builds the next screen first.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class FeedbackServiceAttribute : Attribute
{
}
