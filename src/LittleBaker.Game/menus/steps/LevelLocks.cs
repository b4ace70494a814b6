using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The unlocking shared by the pickers: a flag is set only when it reads exactly 1.</summary>
internal static class LevelLocks
{
    public static bool IsSet(Engine engine, string key) => engine.Store.GetInt(key) == 1;

    /// <summary>Makes the entry's button clickable, then hides its first child (the lock picture).</summary>
    public static void Unlock(GameObject entry)
    {
        var button = entry.GetComponent<Button>()!;
        button.Interactable = true;
        entry.GetChild(0)!.SetActive(false);
    }

    /// <summary>One block per flag, in order: unlock entry k − 1, hide marker k, show marker k + 1.</summary>
    public static void OnLock(Engine engine, GameObject[] levels, GameObject[] pops, string[] flags)
    {
        for (int k = 1; k <= levels.Length && k <= flags.Length; k++)
        {
            if (!IsSet(engine, flags[k - 1])) continue;
            Unlock(levels[k - 1]);
            pops[k - 1].SetActive(false);
            pops[k].SetActive(true);
        }
    }
}
