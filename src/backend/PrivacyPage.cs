/*
 * Holds the privacy page as one constant HTML document with its style inline, so that it loads no
 * further file and needs nothing filled in.
 */
namespace Brindlecast.Backend;

/// <summary>The page that the game's privacy button opens.</summary>
internal static class PrivacyPage
{
    /// <summary>
    /// The text states what is stored, so it must change along with the storage: Profiles, for one,
    /// writes the nickname, icon and country to the users table. The literal is raw and not
    /// interpolated, which lets the braces of the CSS stand as they are; the indentation of the
    /// closing quotes is cut from each line, and a line of text indented less would not compile.
    /// </summary>
    public const string Html = """
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>Lexiweave and your privacy</title>
        <style>
          body { max-width: 40em; margin: 3em auto; padding: 0 1em; font: 18px/1.6 sans-serif; color: #22304a; background: #fffaf0 }
        </style>
        <h1>Lexiweave and your privacy</h1>
        <p>This page comes from a server on your own computer. Unless you point the game's settings at another address,
        nothing that the game records leaves this machine.</p>
        <h2>What the server keeps</h2>
        <ul>
          <li>An identifier of your installation, its keys and its notification token.</li>
          <li>Your nickname, avatar, country and scores. Other players on the same server see your place on the leaderboards.</li>
          <li>Your riddle results and votes, the definitions you reported, and your test purchases.</li>
        </ul>
        <h2>What the game keeps</h2>
        <p>Your progress and settings, and a log of events and errors, in its data folder. The ads are the game's own tips,
        and no purchase costs money.</p>
        <h2>Erasing it</h2>
        <p>Close the game and delete its data folder, and the server's if you run one by itself.</p>
        </html>
        """;
}
