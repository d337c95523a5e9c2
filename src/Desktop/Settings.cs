/*
 * Carries the parsed options to Play; a null DataFolder means the user's usual one.
 */
namespace Quovanel.Desktop;

sealed record Settings(string? DataFolder, string? Level, bool NoAds, bool Offline, bool Verbose);
