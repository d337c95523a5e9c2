namespace Morlo.NoggleNS;

public sealed class WatchVideoPanel : UIPanel;
