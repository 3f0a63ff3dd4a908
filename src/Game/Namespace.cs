// The game's rules.
namespace Carpool.Game;
