// The windowless engine.
namespace Carpool.Engine;
