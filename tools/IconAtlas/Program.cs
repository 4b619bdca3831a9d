// Hands the arguments and console streams to Tool.Run; its result becomes the exit code.
return IconAtlas.Tool.Run(args, Console.Out, Console.Error);
