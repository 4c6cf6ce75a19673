#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The tests of the real window need a virtual display, a way to click in it, Mesa, and the X libraries that SDL loads.
debian_packages=(xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)

install_debian_packages() {
  local missing=() as_root=() package
  for package in "${debian_packages[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "The window's tests need packages that could not be installed. Run: sudo apt-get install ${missing[*]}" >&2
}

if [[ $(uname) != Linux ]]; then
  echo "The window's tests run on Linux only, and will be skipped." >&2
elif command -v apt-get >/dev/null; then
  install_debian_packages
elif ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  echo "The window's tests will be skipped. To run them, install Xvfb, xdotool and Mesa (OpenGL and EGL)." >&2
fi

dotnet build -c Release
dotnet format --no-restore --verify-no-changes

results=artifacts/test-results/results.trx
rm -f "$results"
status=0
dotnet test -c Release --no-build --logger "trx;LogFileName=$PWD/$results" || status=$?

count() { grep -o "<Counters [^>]*" "$results" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"; }
passed=$(count passed) failed=$(count failed) total=$(count total)
skipped=$((total - passed - failed))
echo "$passed passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
exit $status
