/*
 * Ties the shared mixing fixture to MixerScript and opens a new SP_CC2 game for each instance.
 */
namespace LittleBaker.Game.Tests.steps;

/// <summary>The cupcake's mixing screen.</summary>
internal sealed class CupcakeMixingFixture : MachineMixingFixture<MixerScript>
{
    public CupcakeMixingFixture() : base(new GameFixture().Open(GameScene.SP_CC2)) { }
}
