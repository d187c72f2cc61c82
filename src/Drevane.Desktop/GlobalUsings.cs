global using Drevane.Game.Core;
global using Drevane.Game.League;
global using Drevane.Game.Persistence;
global using Drevane.Game.Recruiting;
global using Drevane.Game.Season;
global using Drevane.Game.Sim;
