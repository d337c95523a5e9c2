namespace Morlo.NoggleNS;

/// <summary>The sun is on the player's side of the glass, so only the phone's own back can keep it out.</summary>
public sealed class GameLevel_BlockSun() : OrientationLevel(Tilt.FaceDown);
