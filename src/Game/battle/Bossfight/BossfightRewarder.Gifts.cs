/*
 * Defines the gifts that the rewarder draws from, each with a weight for the draw and an object
 * for display. Prepare must run first, since it picks and stores the amount that DoubleValue
 * raises and ApplyGift pays. The counted gifts share one whole number and differ only in the
 * balance they add it to.
 */
namespace Orlimo.Game;

public sealed partial class BossfightRewarder
{
    /// <summary>One kind of gift, with the object that shows it.</summary>
    public abstract class Gift : IWeighted
    {
        public float weight;
        public SceneObject mainObject = null!;

        public virtual float Weight => weight;

        /// <summary>Draws the value and shows it.</summary>
        public abstract void Prepare();

        /// <summary>
        /// Leaves the stored amount in place, so each call pays again; GetGift is what limits it to
        /// one.
        /// </summary>
        public abstract void ApplyGift();

        public abstract void DoubleValue();
    }

    /// <summary>A share of the next slot's price, on top of a small fixed sum.</summary>
    public sealed class CoinsGift : Gift
    {
        public List<float> percentages = [];
        public double minValue = 50;
        public CountingText countingText = null!;

        private double currentCoins;

        public override void Prepare()
        {
            // If the drawn share is worth 200 coins, a minValue of 50 makes the gift 250, and
            // doubling makes it 500, fixed part included.
            currentCoins = InterAdsRewardController.GetCoinsValue(ListHelper.GetRandomItem(percentages)) + minValue;
            countingText.SetValueRange(0, currentCoins);
        }

        public override void ApplyGift()
        {
            Entry.Instance.collectedCoinsEffect.CollectCoins(currentCoins);
            Entry.Data.AddCoins(currentCoins);
        }

        public override void DoubleValue() => countingText.SetValue(currentCoins *= 2);
    }

    /// <summary>A gift of a few of something.</summary>
    public abstract class CountedGift : Gift
    {
        public List<int> values = [];
        public FormatedText valueText = null!;

        protected int CurrentValue { get; private set; }

        public override void Prepare() => SetValue(ListHelper.GetRandomItem(values));

        public override void DoubleValue() => SetValue(CurrentValue * 2);

        /// <summary>
        /// Stores and shows the number in one step, so the text matches what ApplyGift adds.
        /// </summary>
        private void SetValue(int value) =>
            valueText.SetText((CurrentValue = value).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public sealed class FreeUpgradeGift : CountedGift
    {
        public override void ApplyGift() => Entry.Data.FreeUpgradesCount += CurrentValue;
    }

    public sealed class FreeMultiplierGift : CountedGift
    {
        public override void ApplyGift() => Entry.Data.FreeMultiplerCount += CurrentValue;
    }

    public sealed class FreeAdCoinsGift : CountedGift
    {
        public override void ApplyGift() => Entry.Data.AddAdCoins(CurrentValue);
    }
}
