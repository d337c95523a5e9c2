using Morlo.NoggleNS.FightMosquito2NS;
using Morlo.NoggleNS.FightMosquitoNS;

namespace Morlo.NoggleNS;

/// <summary>No bait works this time: she never rests, and every tap counts.</summary>
public sealed class GameLevel_FightMosquito2 : MosquitoLevel<FightMosquito2_Mosquito>;
