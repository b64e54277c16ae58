#!/usr/bin/env bash
# Packs the pinned registry packages of sources.lock into .cache/, checks each tarball's SHA-256
# and unpacks it to .cache/<name>/ (for example .cache/@iconify-json/game-icons/package/icons.json).
# Needs npm and the registry; the baked PNGs are committed, so only someone re-baking runs this.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
cache="$here/.cache"
mkdir -p "$cache/tarballs"

grep -v '^\s*#' "$here/sources.lock" | while read -r spec hash; do
  [ -z "${spec:-}" ] && continue
  name="${spec%@*}"
  # npm names the tarball scope-name-version.tgz.
  tarball="$cache/tarballs/$(echo "${spec#@}" | tr '/@' '--').tgz"
  if [ ! -f "$tarball" ]; then
    (cd "$cache/tarballs" && npm pack "$spec" --silent >/dev/null)
  fi
  actual="$(sha256sum "$tarball" | cut -d' ' -f1)"
  if [ "$actual" != "$hash" ]; then
    echo "fetch-sources: $spec has SHA-256 $actual, expected $hash" >&2
    rm -f "$tarball"
    exit 1
  fi
  rm -rf "${cache:?}/$name"
  mkdir -p "$cache/$name"
  tar -xzf "$tarball" -C "$cache/$name"
  echo "fetch-sources: $spec ok"
done
