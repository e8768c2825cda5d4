namespace Quillmere.Testing;

/// <summary>Players part of the way to a long-term goal.</summary>
public static class ProgressionSaves
{
    extension(Setup setup)
    {
        /// <summary>Puts missions on show, each by its save id and with its progress.</summary>
        public Setup WithMissions(params (string Id, object Progress)[] missions) =>
            setup.WithSaved(MissionController.NowKey, TRParse.Serialize(missions.ToDictionary()));

        /// <summary>The bonus chest is out, with that many finds in it.</summary>
        public Setup WithChest(BonusChestType type, int finds) =>
            setup
                .WithSaved("TOTAL_HUNTED_COUNT", 1000)
                .WithSaved(BonusChest.TypeKey, type)
                .WithSaved(BonusChest.CountKey, finds);

        /// <summary>Switches the season pass on, as it ships.</summary>
        public Setup WithSeason() => setup.WithRemote("enable_season_pass", true);
    }
}
