/*
 * Damages copies of the shipped store data one fault at a time and checks that StoreRules answers
 * with the message for that fault. The undamaged store has to pass first, so that a later message
 * can be put down to the damage. Two local helpers build the broken input, one for products and
 * one for a chain of rewards.
 */
using Quillmere.Dev;
using static Quillmere.PurchaserConsumableProductIDType;

namespace Quillmere.Tests;

public sealed class StoreRulesTests
{
    [Fact]
    public void The_shipped_store_passes_and_each_kind_of_damage_is_named()
    {
        using var game = Harness.Start(Saves.AfterFirstTheme);
        Assert.Empty(new StoreRules().Check());

        var (products, prices, catalogue) = (
            ProductList.Authored,
            Content.Load<PriceList>("store/prices"),
            PurchaserSetting.Instance
        );
        var first = products.Consumables[0];
        // Puts the given lines in place of the first consumable and keeps the rest, so a call
        // without arguments leaves that product out. Assert.Single also proves that one fault sets
        // off one message only.
        IEnumerable<string> With(params ProductList.Line<PurchaserConsumableProductIDType>[] lines) =>
            StoreRules.Check(
                products with
                {
                    Consumables = [.. lines, .. products.Consumables[1..]],
                },
                prices,
                catalogue
            );
        // Makes a chain of free rewards followed by the given last ones: Chain(11) is 11 free
        // rewards and nothing else.
        IEnumerable<string> Chain(int free, params RewardData[] last) =>
            StoreRules.Check(new([.. Enumerable.Repeat(new RewardData(5), free), .. last]));

        Assert.Contains("exactly once", Assert.Single(With()));
        Assert.Contains("taken twice", Assert.Single(With(first with { Id = "clock_3" })));
        Assert.Contains("no price", Assert.Single(With(first with { Id = "unlisted" })));
        Assert.Contains("no contents", Assert.Single(With(first with { Items = null })));
        Assert.Contains("missing text", Assert.Single(With(first with { Name = "nameless" })));
        // Only the fourth argument differs from the shipped catalogue. First lets other messages
        // follow this one.
        Assert.Contains(
            "NO_AD must be there",
            StoreRules
                .Check(
                    products,
                    prices,
                    new(
                        catalogue.MergeCash,
                        catalogue.MergeSpecialOffer,
                        catalogue.OtherConsumables,
                        new("other"),
                        catalogue.OtherNonConsumables
                    )
                )
                .First()
        );
        Assert.Contains("more than 11", Assert.Single(Chain(11)));
        Assert.Contains("all free", Assert.Single(Chain(12)));
        Assert.Contains("not one of", Assert.Single(Chain(12, new RewardData(0, CLOCK_3))));
        Assert.Contains(
            "gives nothing",
            Assert.Single(Chain(12, new RewardData(), new RewardData(0, ENDLESS_OFFER_1)))
        );
    }
}
