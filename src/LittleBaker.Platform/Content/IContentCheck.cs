using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Content;

/// <summary>
/// A component that can tell from its built template that the content around it is wrong in a way only
/// it knows (a text too long for the time it is shown). The content check asks every screen's components.
/// </summary>
public interface IContentCheck
{
    /// <summary>Each problem with the object it is about; the object's file and line are reported.</summary>
    IEnumerable<(GameObject At, string Message)> CheckContent();
}
