global using Drevane.Game.Core;
global using Drevane.Game.League;
global using Drevane.Game.Persistence;
global using Drevane.Game.Season;
