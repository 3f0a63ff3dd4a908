// Device and service modules.
namespace Carpool.Modules;
