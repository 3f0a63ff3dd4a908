// What the game is made of.
namespace Carpool.Content;
