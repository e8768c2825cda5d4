# Shared by ./run, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

for tool in dotnet npm; do
  command -v $tool >/dev/null || { echo "Quillmere is built with the .NET 10 SDK and Node; $tool is missing." >&2; exit 1; }
done

# need PACKAGE...: on Debian and its kin, installs the missing ones as root, and otherwise names them and fails.
need() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [[ ${#missing[@]} -gt 0 ]] || return 0
  if [[ $(id -u) -ne 0 ]]; then
    echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
  apt-get update -qq >&2 && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2
}

window_packages=(libx11-6 libxext6 libgl1 libglx-mesa0 libgl1-mesa-dri)
virtual_screen_packages=(xvfb xauth xdotool openbox wmctrl)

# build PROJECT: quiet unless something is wrong.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet --tl:off 2>&1) || { awk '!seen[$0]++' <<<"$output" >&2; exit 1; }
}

# program PROJECT NAME: the path of a built executable.
program() {
  local folders=("$root/artifacts/bin/$1"/release_*)
  echo "${folders[0]}/${2:-$1}.dll"
}
