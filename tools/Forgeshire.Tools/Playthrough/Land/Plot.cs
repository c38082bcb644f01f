namespace Forgeshire.Tools.Playthrough;

/// <summary>A cell beside a planned road.</summary>
internal sealed record Plot(Cell Cell, TileSO Ground, AreaSO Island);
