return Lexiweave.Levels.LevelTool.Run(args, Console.Out, Console.Error);
