namespace Lanternhold;

/// <summary>The tags, object names and resource paths that rules and scenes agree on.</summary>
public static class GeneralVariable
{
    public const string NONE = "";

    public const string HERO_TAG = "Hero";
    public const string ALLY_TAG = "Ally";
    public const string ENEMY_TAG = "Enemy";
    public const string TOWER_TAG = "Tower";
    public const string PET_TAG = "Pet";
    public const string ROAD_TAG = "Road";
    public const string BUILD_REGION_TAG = "BuildRegion";
    public const string UN_MOVEABLE_TAG = "UnMoveable";
    public const string ANIM_BOSS_IN_MAP = "AnimBossInMap";
    public const string DROPPED_GOLD = "DroppedGold";
    public const string WATCH_OFFER_BUTTON = "WatchOfferButton";

    public const string SELECT_ENEMY_INDICATOR_PATH = "FXs/SelectEnemyIndicator";
    public const string SELECT_ENEMY_INDICATOR_NAME = "SelectEnemyIndicator(Clone)";

    public const string TUNNEL_IN_NAME = "TunnelIn";
    public const string TUNNEL_OUT_NAME = "TunnelOut";

    /// <summary>Seconds to wait for an outside service before giving up.</summary>
    public const int CONNECTION_TIMEOUT = 60;

    public static IReadOnlyList<string> listPermissionLogin { get; } = ["public_profile", "email", "user_friends"];
}
