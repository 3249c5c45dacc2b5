global using System.Numerics;
global using Brindlecast;
global using Brindlecast.Lexiweave;
global using Brindlecast.Lexiweave.UI;
global using Ravelkit;
global using Ravelkit.Engine;
global using Ravelkit.Essentials;
global using Ravelkit.GameServices;
global using Ravelkit.Localization;
global using Ravelkit.Platform;
global using Ravelkit.UI;

// The stage and the managers are static, so only one test can have them at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
