namespace Drevane.Game.Sim;
