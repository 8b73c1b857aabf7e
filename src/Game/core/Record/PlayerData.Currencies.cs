namespace Orlimo.Game;

public sealed partial class PlayerData
{
    public double coins;
    public int adCoinsMobile;
    public int crystals = 30;
    public int bossCoins;
    public double presCoins;

    /// <summary>Earned in this run; a prestige reset pays them into <see cref="presCoins"/>.</summary>
    public double rawPresCoins;

    /// <summary>What the weapons have earned, waiting for the collect button.</summary>
    public double coinsStorage;

    /// <summary>What the time away has earned, waiting for the player's return.</summary>
    public double backgroundStorage, unreceivedRawPresCoinsByIdling;

    public delegate void AdCoinsAddedHandler(int amount);

    public delegate void CrystalAddedHandler(int amount);

    public static event Action? OnAdCoinsChanged, OnPresCoinsChanged;
    public static event AdCoinsAddedHandler? OnAdCoinsAdded;
    public static event CrystalAddedHandler? OnCrystalsAdded;

    public double Coins { get => coins; set => coins = value > 0 ? value : 0; }
    public int Crystals { get => crystals; set => crystals = value; }
    public int BossCoins { get => bossCoins; set => bossCoins = value; }
    public double PresCoins { get => presCoins; set => presCoins = value; }

    /// <summary>A negative value is ignored.</summary>
    public double RawPresCoins { get => rawPresCoins; set => rawPresCoins = value < 0 ? rawPresCoins : value; }

    /// <summary>Ad coins can be bought, so every change is saved at the end of its frame.</summary>
    public int AdCoins
    {
        get => adCoinsMobile;
        set
        {
            if (adCoinsMobile == value)
                return;
            adCoinsMobile = value;
            Entry.Instance.playerDataSaver.SaveThisFrame = true;
            OnAdCoinsChanged?.Invoke();
        }
    }

    public void AddCoins(double value) => Coins += value;

    public bool SpendCoins(double amount)
    {
        var isCovered = coins >= amount;
        if (isCovered)
            Coins -= amount;
        return isCovered;
    }

    public void AddAdCoins(int amount)
    {
        AdCoins += amount;
        OnAdCoinsAdded?.Invoke(amount);
    }

    public bool SpendAdCoins(int amount)
    {
        if (adCoinsMobile < amount)
            return false;
        AdCoins -= amount;
        return true;
    }

    public void AddCrystals(int amount)
    {
        crystals += amount;
        OnCrystalsAdded?.Invoke(amount);
    }

    public bool SpendCrystals(int amount)
    {
        if (crystals < amount)
            return false;
        crystals -= amount;
        return true;
    }

    public void AddPresCoins(double amount)
    {
        presCoins += amount;
        OnPresCoinsChanged?.Invoke();
    }
}
