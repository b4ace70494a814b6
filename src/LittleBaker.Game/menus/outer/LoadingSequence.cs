using System.Collections;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The twelve seconds every loading panel shows: the bar fills in steps, then the panel gives way to the
/// play area. Owned by the panel's component, so leaving the screen stops it and the next visit starts over.
/// </summary>
internal static class LoadingSequence
{
    private static readonly float[] Fills = { 0.2f, 0.5f, 0.7f, 0.8f, 0.9f, 1f };
    private const float StepSeconds = 2f;

    public static IEnumerator Run(GameObject? loadingPanel, GameObject? gamePlay, GameObject? slider)
    {
        var bar = slider?.GetComponent<Image>();
        foreach (var fill in Fills)
        {
            yield return new WaitForSeconds(StepSeconds);
            if (bar != null) bar.FillAmount = fill;
        }
        // The full bar stays up for one frame before the play area shows.
        yield return null;
        loadingPanel?.SetActive(false);
        gamePlay?.SetActive(true);
    }
}
