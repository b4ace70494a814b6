namespace LittleBaker.Game;

/// <summary>The Swiss roll's sugar and chocolate panel: the cupcake's, with no ad at its next button.</summary>
public class sugar_choco_swiss : SugarChocoStep
{
    protected override bool AdAtNext => false;
}
