using Morlo.NoggleNS.FightMosquitoNS;

namespace Morlo.NoggleNS;

/// <summary>One finger is the bait, and another swats.</summary>
public sealed class GameLevel_FightMosquito : MosquitoLevel<FightMosquito_Mosquito>;
