namespace LittleBaker.Game;

/// <summary>The cupcake's sugar and chocolate panel; its next button also asks for an ad, at every press.</summary>
public class sugar_choco : SugarChocoStep
{
    protected override bool AdAtNext => true;
}
