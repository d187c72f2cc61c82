namespace Drevane.Game.Recruiting;
