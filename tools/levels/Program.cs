// Sets UTF-8 output without a byte order mark before the writers are handed over, then returns the
// tool's exit code.
Console.OutputEncoding = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
return Lexiweave.Levels.LevelTool.Run(args, Console.Out, Console.Error);
