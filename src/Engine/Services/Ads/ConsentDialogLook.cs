using System.Numerics;

namespace Engine.Services.Ads;

/// <summary>
/// How the consent question looks, in the game's art: sprite names from the art index (none: plain
/// colour panels) and the font of its texts; the box of canvas units its canvas shows whole, as the game's
/// other windows (none: 800 wide, at least 560 tall); and its words in the player's language, asked for
/// each time it is shown (none: English).
/// </summary>
public sealed record ConsentDialogLook(string FontPath, string? PanelSprite = null, string? AcceptSprite = null, string? DeclineSprite = null,
    Vector2? WindowBox = null, Func<ConsentTexts>? Texts = null);
