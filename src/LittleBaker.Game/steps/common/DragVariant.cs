namespace LittleBaker.Game;

/// <summary>What a drag does besides following the finger and jumping back at the end.</summary>
public enum DragVariant
{
    /// <summary>Nothing else.</summary>
    Plain,
    /// <summary>Hides the hint while moving and shows it again at the end.</summary>
    HintRestoring,
    /// <summary>Hides the hint while moving; the end leaves it hidden.</summary>
    HintDropping,
    /// <summary>Moves grid1 and then grid2 to the end of their parents, so they draw above their siblings.</summary>
    Raising,
}
