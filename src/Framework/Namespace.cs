// The game framework.
namespace Carpool.Framework;
