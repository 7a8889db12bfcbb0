namespace Coldbloom.Game.Meta;

/// <summary>The analytics events, each sent under its own name.</summary>
public enum AnalysticsEventName { use_exploration_infinity, use_solution, use_hint_mission }
