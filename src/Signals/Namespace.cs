// Signals and hubs.
namespace Carpool.Signals;
