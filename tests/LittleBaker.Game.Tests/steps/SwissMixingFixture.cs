namespace LittleBaker.Game.Tests.steps;

/// <summary>The Swiss roll's mixing screen, opened directly or already reached on <paramref name="game"/>.</summary>
internal sealed class SwissMixingFixture(GameFixture? game = null) : MachineMixingFixture<MixerScript_swiss>(game ?? new GameFixture().Open(GameScene.SP_SCK2))
{
    /// <summary>A press that is safe on the Swiss roll's slower machine and would splash on the cupcake's.</summary>
    public const int LongestSafeHold = 169;
}
