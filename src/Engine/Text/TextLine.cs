namespace Quovanel.Engine;

/// <summary>The glyphs from Start up to End. Width, in font sizes, leaves out the spaces at the end.</summary>
readonly record struct TextLine(int Start, int End, float Width);
