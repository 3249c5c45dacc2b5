public static partial class Macros
{
    /// <summary>The store pages of our other games.</summary>
    public static class OTHER_GAMES
    {
        /// <summary>
        /// The property's own name is the key, so renaming a property changes its link. GameLinks
        /// drops the underscores and lowers the case: TIDEPOOL_TILES becomes tidepooltiles, the
        /// last part of the package id. An enum key of the same name gives the same text, and so
        /// the same page.
        /// </summary>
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
        /// <summary>
        /// UIOtherGamesPopup has buttons for the twelve games above, but not for this one or those
        /// below.
        /// </summary>
        public static string DOMINO_DUNES => GameLinks.Android(nameof(DOMINO_DUNES));
        public static string PIXEL_MEADOW => GameLinks.Android(nameof(PIXEL_MEADOW));
        public static string RHYME_RIVER => GameLinks.Android(nameof(RHYME_RIVER));
        /// <summary>
        /// CrossSellingManager.Games stops before this key; the link is built like the others all
        /// the same.
        /// </summary>
        public static string CLOUD_CHECKERS => GameLinks.Android(nameof(CLOUD_CHECKERS));
        public static string MAZE_MARMOT => GameLinks.Android(nameof(MAZE_MARMOT));
        public static string TINY_TRIVIA => GameLinks.Android(nameof(TINY_TRIVIA));
        /// <summary>
        /// Neither OTHER_GAMES enum has a key for this game or the next, so neither manager's Games
        /// holds them.
        /// </summary>
        public static string FERN_FUTOSHIKI => GameLinks.Android(nameof(FERN_FUTOSHIKI));
        public static string ACORN_ANAGRAMS => GameLinks.Android(nameof(ACORN_ANAGRAMS));
    }
}
