using LittleBaker.Desktop.Hosting;

namespace LittleBaker.Desktop.Tests;

public class IdleMemoryTrimTests
{
    private const long KB = 1L << 10, MB = 1L << 20;

    /// <summary>Steps: "alloc N" allocates N MB at once, "frames N" runs N frames, "busy N" runs N frames allocating 8 KB each.</summary>
    [Theory]
    [InlineData("alloc 8|frames 61", 1)]                   // settled a second after the allocation
    [InlineData("alloc 8|frames 60", 0)]                   // not yet a whole second
    [InlineData("frames 10|alloc 8|frames 60", 0)]         // the second counts from the allocation
    [InlineData("frames 10|alloc 8|frames 61", 1)]
    [InlineData("alloc 3|frames 300", 0)]                  // too little allocated to be worth a pause
    [InlineData("alloc 8|frames 61|frames 600", 1)]        // once per allocation, not every settled frame
    [InlineData("alloc 8|busy 300", 0)]                    // a game allocating every frame has not settled
    [InlineData("alloc 8|frames 61|alloc 8|frames 61", 2)]
    [InlineData("alloc 2|frames 100|busy 200|alloc 2|frames 61", 1)] // small allocations add up
    public void Collects_once_the_game_stopped_allocating_for_a_second(string steps, int expected)
    {
        long allocated = 0;
        int collections = 0;
        var trim = new IdleMemoryTrim(allocated: () => allocated, collect: () => collections++);
        foreach (var step in steps.Split('|'))
        {
            var parts = step.Split(' ');
            int n = int.Parse(parts[1]);
            if (parts[0] == "alloc") { allocated += n * MB; continue; }
            for (int i = 0; i < n; i++)
            {
                if (parts[0] == "busy") allocated += 8 * KB;
                trim.Frame();
            }
        }
        Assert.Equal(expected, collections);
        Assert.Equal(expected, trim.Trims);
    }
}
