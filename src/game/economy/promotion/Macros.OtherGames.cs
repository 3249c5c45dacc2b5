public static partial class Macros
{
    /// <summary>The store pages of our other games.</summary>
    public static class OTHER_GAMES
    {
        public static string TIDEPOOL_TILES => GameLinks.Android(nameof(TIDEPOOL_TILES));
        public static string NUMBER_NOOK => GameLinks.Android(nameof(NUMBER_NOOK));
        public static string QUIZ_LANTERN => GameLinks.Android(nameof(QUIZ_LANTERN));
        public static string MOSSY_MAHJONG => GameLinks.Android(nameof(MOSSY_MAHJONG));
        public static string PAPER_COMETS => GameLinks.Android(nameof(PAPER_COMETS));
        public static string LETTER_ORCHARD => GameLinks.Android(nameof(LETTER_ORCHARD));
        public static string COZY_KAKURO => GameLinks.Android(nameof(COZY_KAKURO));
        public static string ATTIC_SOLITAIRE => GameLinks.Android(nameof(ATTIC_SOLITAIRE));
        public static string PEBBLE_PATHS => GameLinks.Android(nameof(PEBBLE_PATHS));
        public static string JIGSAW_HARBOR => GameLinks.Android(nameof(JIGSAW_HARBOR));
        public static string HONEY_HEXES => GameLinks.Android(nameof(HONEY_HEXES));
        public static string OWL_RIDDLES => GameLinks.Android(nameof(OWL_RIDDLES));
    }
}
