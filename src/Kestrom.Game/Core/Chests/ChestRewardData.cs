namespace Kestrom.Game.Core;

/// <summary>What one opened chest held.</summary>
public sealed class ChestRewardData
{
    public List<HeroRewarData> listHero = [];
    public int Gold;
    public int Gems;
}

/// <summary>The fragments of one hero in an opened chest.</summary>
public sealed class HeroRewarData
{
    public int characterIndex;
    public int Flagment = 2;
}
