namespace LittleBaker.Game;

/// <summary>
/// One screen of the game: its value, what it is, where its template comes from (a navigator field and an
/// entry of it; single templates are entry 0) and the screen the back key opens from it (null: none).
/// </summary>
public sealed record ScreenRow(GameScene Scene, string Screen, string TemplateField, int Entry, GameScene? Parent);
