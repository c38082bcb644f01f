using Forgeshire.Engine.Tiles;
using Forgeshire.Game.Model.Areas;
using Forgeshire.Game.Model.Map;

namespace Forgeshire.Tools.Playthrough;

/// <summary>A cell beside a planned road.</summary>
internal sealed record Plot(Cell Cell, TileSO Ground, AreaSO Island);
