namespace LittleBaker.Game;

/// <summary>The Swiss roll's loading panel: the same sequence and promotion buttons as the cupcake's.</summary>
public class loading_swiss : loading_cup
{
}
