namespace Config;

/// <summary>The live-ops keys: a part's key is the name of its value, the key of its object in the reply.</summary>
public enum ImplKey
{
    None = 0,
    Shop = 1,
    Purchaser = 2,
    TutorHelp = 3,
    Chest = 4,
    DropList = 5,
    Vibration = 6,
    RemoteSettings = 7,
    OffersConfig = 8,
    CheckpointConfig = 9,
    RouletteConfig = 10,
    CardBalanceList = 11,
    Cards = 12,
    Bus = 13,
    BusMultiply = 14,
    BaseMultiply = 15,
    Base = 16,
    AdsPowerUp = 17,
    FreeBox = 18,
    AdsBox = 19,
    RewardSecretBox = 20,
}
