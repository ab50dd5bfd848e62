# Sourced by the scripts at the top of the tree.

RUN_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libfontconfig1)
TEST_PACKAGES=("${RUN_PACKAGES[@]}" xvfb xdotool openbox postgresql)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Ashgate needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2; exit 1; }

# Prints those of the given Debian packages that are not installed; nothing on other systems.
missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || printf '%s ' "$package"
  done
}

advise_install() {
  echo "Some system packages are missing. Install them with:" >&2
  echo "  sudo apt-get install -y $*" >&2
}

# Runs a dotnet command such as build or publish, and speaks only if it fails.
quietly() {
  local output
  output=$(dotnet "$@" --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
