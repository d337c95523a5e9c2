/*
 * Binds RaceCtrl to this level's car type, so that GetWinCar gives access to m_attachedDriver.
 */
using Morlo.NoggleNS.CarRacingNS;

namespace Morlo.NoggleNS.MakeDogWinInCarRacingNS;

public sealed class MakeDogWinInCarRacing_Ctrl : RaceCtrl<MakeDogWInInCarRacing_Car>;
