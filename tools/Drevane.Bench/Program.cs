Console.Error.WriteLine("usage: Drevane.Bench career [options]");
return 2;
